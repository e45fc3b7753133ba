/*
 * Checks widget layout and the triangles and texts that the UI hands over for drawing. Tests put
 * widgets on a Desk, then read Drawn and measure the geometry instead of comparing exact vertex
 * lists, so the way a shape is cut into triangles may change freely. The last test measures memory
 * rather than output.
 */
namespace Varkent.Engine.Tests.Ui;

public sealed class DrawingTests
{
    private readonly Desk desk = new();

    /// <summary>
    /// Each read draws the whole UI again, so take a copy when several checks must look at the same
    /// result.
    /// </summary>
    private UiDrawList Drawn => desk.World.Ui.Draw(Quaternion.Identity).Screen;

    /// <summary>
    /// The expected scale is the smaller of width / 1280 and height / 720: 1024x768 gives 0.8
    /// rather than 1.07. There the widget spans 1024 - 96 = 928 to 1024 - 16 = 1008 across and 0 to
    /// 40 down.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_widget_keeps_to_its_corner_and_scales_with_the_window(float width, float height, float scale)
    {
        desk.World.ScreenSize = new Vector2(width, height);
        var widget = desk.Put(new Widget(), 100, 50, x: -20);
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Anchor.TopRight;
        Assert.True(Vector2.Distance(new(width - 120 * scale, 0), widget.ScreenRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(new(width - 20 * scale, 50 * scale), widget.ScreenRect.Max) < 0.01f);
    }

    /// <summary>
    /// The 100x100 image spans (590, 310) to (690, 410). A quarter from the bottom therefore starts
    /// at 410 - 25 = 385, and a clockwise quarter is the top right one, starting at x = 640.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0, 590, 310)]
    [InlineData(FillMode.FromTop, 12, 590, 310)]
    [InlineData(FillMode.FromBottom, 12, 590, 385)]
    [InlineData(FillMode.Clockwise, 0, 640, 310)]
    [InlineData(FillMode.Anticlockwise, 0, 590, 310)]
    public void A_quarter_fill_covers_a_quarter_in_the_right_place(FillMode mode, float border, float left, float top)
    {
        var sprite = new Sprite(Texture.Of(1, 1, _ => Color.White), border, 0.3f);
        desk.Put(
            new UiImage
            {
                Sprite = sprite,
                FillMode = mode,
                Fill = 0.25f,
            }
        );
        var corners = Drawn.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        // Every three vertices are one triangle, whose area is half the length of the cross
        // product of two sides. Overlapping triangles would count twice and push the sum over
        // 2500.
        float area = corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2);
        Assert.Equal(2500, area, 0.5f);
        Assert.Equal(left, corners.Min(corner => corner.X), 0.01f);
        Assert.Equal(top, corners.Min(corner => corner.Y), 0.01f);
    }

    [Fact]
    public void A_picture_with_a_clear_middle_draws_only_the_frame_around_it_and_maps_it_as_the_whole()
    {
        var texture = Texture.Of(4, 4, _ => Color.White);
        var clear = new UiRect(new Vector2(0.25f, 0.2f), new Vector2(0.75f, 0.6f));
        desk.Put(new UiImage { Sprite = new Sprite(texture) { Clear = clear } }, 200, 100);

        var vertices = Drawn.Vertices.ToArray();
        var corners = vertices.Select(vertex => vertex.Position).ToArray();
        float area = corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2);
        Assert.Equal(200 * 100 - 100 * 40, area, 0.5f);
        // Centred on the 1280x720 canvas: from (540, 310) to (740, 410), the middle clear from (590, 330) to (690, 370).
        var (min, size) = (new Vector2(540, 310), new Vector2(200, 100));
        // The three points lie in the clear middle, above it and to the left of it.
        Assert.DoesNotContain(corners.Chunk(3), t => Covers(t, new Vector2(640, 350)));
        Assert.Contains(corners.Chunk(3), t => Covers(t, new Vector2(640, 320)));
        Assert.Contains(corners.Chunk(3), t => Covers(t, new Vector2(560, 350)));
        Assert.All(
            vertices,
            vertex =>
            {
                var fraction = (vertex.Position.AsVector2() - min) / size;
                Assert.Equal(fraction.X, vertex.Uv.X, 0.001f);
                Assert.Equal(fraction.Y, vertex.Uv.Y, 0.001f);
            }
        );
    }

    /// <summary>
    /// The point is inside when it lies on the same side of all three edges. Both signs are
    /// accepted, so the winding of the triangle does not matter, and a point on an edge counts as
    /// covered.
    /// </summary>
    private static bool Covers(Vector3[] triangle, Vector2 point)
    {
        var (a, b, c) = (triangle[0].AsVector2(), triangle[1].AsVector2(), triangle[2].AsVector2());
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return ab >= 0 && bc >= 0 && ca >= 0 || ab <= 0 && bc <= 0 && ca <= 0;
    }

    [Fact]
    public void A_pattern_is_translated_before_it_is_filled_and_its_markup_becomes_runs()
    {
        desk.World.Ui.Translator = new Shouting();
        // Shouting would also turn Kim into KIM, so the unchanged name proves that arguments are
        // put in after translation. The run counts characters without the markup: "Kim is " takes
        // 7, then FREE takes 4.
        desk.Put(new UiText()).Format("{0} is <color=yellow>free</color>", "Kim");
        var text = Drawn.Draws[0].Text!.Value;
        Assert.Equal("Kim is FREE", text.Text);
        Assert.Equal([new ColorRun(7, 4, Color.Yellow)], text.Runs);
    }

    [Fact]
    public void An_unchanged_screen_is_stepped_and_drawn_without_allocating()
    {
        var row = desk.Put(new UiStack { ClipsChildren = true }, 600);
        desk.Put(new UiButton { Fill = 0.4f, FillMode = FillMode.Clockwise }, parent: row);
        var score = desk.Put(new UiText(), parent: row);
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            score.Format("{0} / {1}", 7, 20);
            desk.World.Step(0.01f);
            _ = Drawn;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Only the last of five rounds must be free of allocations; the earlier ones may still
        // fill caches and buffers. The array made here is outside the measured span.
        Assert.Equal(0, Enumerable.Range(0, 5).Select(_ => Allocated()).ToArray()[^1]);
    }

    private sealed class Shouting : ITranslator
    {
        public int Version => 0;

        public string Translate(string text) => text.Replace("free", "FREE").Replace("Kim", "KIM");
    }
}
