using Varkent.Desktop.Gpu;
using Varkent.Desktop.Text;

namespace Varkent.Desktop.Drawing;

/// <summary>Draws the interface's lists: triangles as they come, texts as glyphs rasterised for the size shown.</summary>
public sealed class InterfacePass(Device device, GpuTextures textures, FlatBatch batch, Fonts fonts)
{
    /// <summary>Pixels to the em for texts that stand in the world, whose size on screen keeps changing.</summary>
    private const float WorldTextPixels = 28;

    private static readonly Vector2 ShadowShift = new(0.04f, 0.07f);
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.65f);

    /// <summary>An alpha below which nothing drawn changes a pixel: a fade that has reached its end.</summary>
    private const float Unseen = 1 / 1024f;

    /// <summary>
    /// The most texels to a pixel at which the atlas's nearest mipmap, chosen a half level sharper, is still its
    /// picture itself: two, short of the driver's rounding.
    /// </summary>
    private const float Whole = 1.75f;

    private readonly GlyphAtlas atlas = new(device);
    private readonly TextLayout layout = new(fonts);

    public HashSet<string>? TextFaults { get; set; }

    public void DrawOnScreen(UiDrawList list, Surface surface)
    {
        float down = surface.IsWindow ? -1 : 1;
        var toClip = Matrix4x4.CreateScale(2f / surface.Width, 2f * down / surface.Height, 0);
        toClip.Translation = new Vector3(-1, -down, 0);
        Collect(list, onScreen: true);
        device.SetState(testDepth: false, blend: true);
        batch.Flush(toClip, surface, isFlat: true);
    }

    public void DrawInWorld(UiDrawList list, View view, Surface surface)
    {
        Collect(list, onScreen: false);
        device.SetState(testDepth: true, blend: true);
        batch.Flush(view.WorldToClip, surface);
    }

    private void Collect(UiDrawList list, bool onScreen)
    {
        atlas.MakeRoom();
        foreach (ref readonly var draw in list.Draws)
        {
            UiRect? clip = onScreen && draw.Clip != UiRect.Unbounded ? draw.Clip : null;
            if (draw.Text is { } text)
                AddText(text, clip, onScreen);
            else if (list.Vertices.Slice(draw.FirstVertex, draw.VertexCount) is var vertices && !IsUnseen(vertices))
                AddShape(vertices, draw.Texture, clip, onScreen);
        }
    }

    /// <summary>
    /// A small picture on the screen is drawn from the atlas, where it shares its calls with the others, unless it is
    /// shown so small that its mipmaps there would not be its own; in the world, where its size keeps changing, it is
    /// drawn from its own texture.
    /// </summary>
    private void AddShape(ReadOnlySpan<UiVertex> vertices, Texture? texture, UiRect? clip, bool onScreen)
    {
        var place =
            texture is null ? new UiRect(SpriteAtlas.White, SpriteAtlas.White)
            : onScreen && !IsShrunk(vertices, texture, MipmappedAtlas(texture)) ? textures.Atlas.Find(texture)
            : null;
        if (place is not null)
            batch.Use(
                Switches.Textured,
                textures.Atlas.Handle(),
                clip,
                whole: device.IsSoftware && (texture is null || IsWhole(vertices, texture))
            );
        else if (!batch.Use(textures.Show(texture!), clip))
            return;
        var within = place ?? UiRect.Unit;
        foreach (ref readonly var vertex in vertices)
            batch.Add(new FlatVertex(vertex.Position, within.At(vertex.Uv), FlatBatch.Premultiplied(vertex.Color)));
    }

    /// <summary>
    /// The most of a picture's texels that may fall on a pixel, across or down, for the mipmaps it owns on the atlas:
    /// down to an eighth for sides that are multiples of eight, to a quarter for the rest.
    /// </summary>
    private static float MipmappedAtlas(Texture texture) => texture.Width % 8 == 0 && texture.Height % 8 == 0 ? 8 : 4;

    /// <summary>
    /// Whether no triangle of a shape shows more than <see cref="Whole"/> of its texels to a pixel, across or down the
    /// screen. Each triangle is weighed alone: a panel's corners keep their size while its middle is stretched.
    /// </summary>
    private static bool IsWhole(ReadOnlySpan<UiVertex> vertices, Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            var (along, across) = (
                b.Position.AsVector2() - a.Position.AsVector2(),
                c.Position.AsVector2() - a.Position.AsVector2()
            );
            float area = along.X * across.Y - along.Y * across.X;
            if (MathF.Abs(area) < 1e-3f)
                continue;
            var (first, second) = ((b.Uv - a.Uv) * size, (c.Uv - a.Uv) * size);
            // Texels for a step of one pixel to the right, and one down.
            var right = (first * across.Y - second * along.Y) / area;
            var down = (second * along.X - first * across.X) / area;
            if (MathF.Max(right.Length(), down.Length()) > Whole)
                return false;
        }
        return true;
    }

    /// <summary>Whether more of a picture's texels than the most given fall on a pixel, across or down.</summary>
    private static bool IsShrunk(ReadOnlySpan<UiVertex> vertices, Texture texture, float most)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (first, last) = (low, high);
        foreach (ref readonly var vertex in vertices)
        {
            (low, high) = (
                Vector2.Min(low, vertex.Position.AsVector2()),
                Vector2.Max(high, vertex.Position.AsVector2())
            );
            (first, last) = (Vector2.Min(first, vertex.Uv), Vector2.Max(last, vertex.Uv));
        }
        var texels = (last - first) * new Vector2(texture.Width, texture.Height);
        var pixels = high - low;
        return texels.X > pixels.X * most || texels.Y > pixels.Y * most;
    }

    private void AddText(in UiTextDraw text, UiRect? clip, bool onScreen)
    {
        layout.Arrange(text);
        if (layout.Fault is { } fault)
            TextFaults?.Add($"\"{text.Text}\" {fault}");
        batch.Use(Switches.Glyphs, atlas.Texture, clip);
        float pixels = onScreen ? layout.FontSize * text.Matrix.Y.AsVector2().Length() : WorldTextPixels;
        if (pixels < 1 || text.Color.A < Unseen)
            return;
        if (text.Shadow)
            AddGlyphs(text, pixels, onScreen, isShadow: true);
        AddGlyphs(text, pixels, onScreen, isShadow: false);
    }

    private void AddGlyphs(in UiTextDraw text, float pixels, bool onScreen, bool isShadow)
    {
        float rasterSize = GlyphAtlas.SizeFor(pixels);
        var (across, down) = (text.Matrix.X.AsVector3(), text.Matrix.Y.AsVector3());
        // Upright text is drawn texel for pixel, which keeps it sharp.
        bool snaps =
            onScreen && across.Y == 0 && MathF.Abs(across.X * layout.FontSize - rasterSize) <= 0.5f && down.Y > 0;
        float unit = layout.FontSize / rasterSize;
        (across, down) = snaps ? (Vector3.UnitX, Vector3.UnitY) : (across * unit, down * unit);
        var shift = isShadow ? Vector2.Max(ShadowShift * rasterSize, Vector2.UnitY) : Vector2.Zero;

        foreach (var (glyph, pen, index) in layout.Glyphs)
        {
            var origin = Vector3.Transform(new Vector3(pen, 0), text.Matrix) + across * shift.X + down * shift.Y;
            float phase = snaps ? origin.X - MathF.Floor(origin.X) : 0;
            if (snaps)
                origin = new Vector3(MathF.Floor(origin.X), MathF.Round(origin.Y), 0);
            var (box, uv) = atlas.Find(glyph, rasterSize, phase);
            var color = isShadow ? ShadowColor : ColorAt(text, index);
            batch.AddQuad(
                origin + across * box.Min.X + down * box.Min.Y,
                across * box.Size.X,
                down * box.Size.Y,
                uv,
                FlatBatch.Premultiplied(color.WithAlpha(color.A * text.Color.A))
            );
        }
    }

    /// <summary>Faded out: worth no pixels, and a faded panel may cover much of the screen.</summary>
    private static bool IsUnseen(ReadOnlySpan<UiVertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color.A >= Unseen)
                return false;
        }
        return true;
    }

    private static Color ColorAt(in UiTextDraw text, int index)
    {
        foreach (var run in text.Runs)
        {
            if (index >= run.Start && index < run.Start + run.Length)
                return run.Color;
        }
        return text.Color.WithAlpha(1);
    }
}
