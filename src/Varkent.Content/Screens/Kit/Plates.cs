namespace Varkent.Content.Screens;

/// <summary>The shapes that panels and controls are made of. All but the panel are white, to be tinted.</summary>
public static class Plates
{
    private const string CutCorners = "M22 0H100V78L78 100H0V22Z";
    private const string CutCornersInset = "M22.8 2H98V77.2L77.2 98H2V22.8Z";

    /// <summary>Flat, with two corners cut.</summary>
    public static readonly Sprite Flat = Sliced(12, p => p.Fill(CutCorners));

    /// <summary>The same with smaller cuts, for bars and tags.</summary>
    public static readonly Sprite Chip = Flat with { Border = 6 };

    /// <summary>Lit from above, for things that can be pressed.</summary>
    public static readonly Sprite Raised = RaisedIn(Color.White);

    public static readonly Sprite Outline = Sliced(14, p => p.Line(CutCornersInset, 4));

    /// <summary>A bold outline, for the one chosen among several.</summary>
    public static readonly Sprite Frame = Sliced(16, p => p.Line("M23.5 3.5H96.5V76.5L76.5 96.5H3.5V23.5Z", 7));

    /// <summary>Navy with a steel edge; already coloured.</summary>
    public static readonly Sprite Panel = Sliced(
        24,
        p =>
            p.Ink(Color.Lerp(Theme.Navy, Theme.Slate, 0.55f), Theme.Navy, Vector2.Zero, new(0, 100))
                .Fill(CutCorners)
                .Ink(Theme.Steel)
                .Line("M22.4 1H99V77.6L77.6 99H1V22.4Z", 1.6f)
    );

    public static readonly Sprite Disc = Painter.Texture(256, 256, p => p.Disc(50, 50, 49));
    public static readonly Sprite Ring = Painter.Texture(256, 256, p => p.Ring(50, 50, 47.5f, 3));
    public static readonly Sprite ThickRing = Painter.Texture(256, 256, p => p.Ring(50, 50, 44, 10));

    /// <summary>Bright in the middle, gone at the edge.</summary>
    public static readonly Sprite Glow = Shade(uv => MathF.Pow(Mathf.SmoothStep(0.5f, 0, FromMiddle(uv)), 1.5f));

    /// <summary>Clear in the middle, solid in the corners; only the frame around the middle is drawn.</summary>
    public static readonly Sprite Vignette = Shade(uv => Mathf.SmoothStep(0.25f, 0.75f, FromMiddle(uv))) with
    {
        Clear = ClearMiddle,
    };

    /// <summary>The vignette in black, for an image whose colour must stay white.</summary>
    public static readonly Sprite Shadows = new(
        Texture.Of(64, 64, uv => Color.Black.WithAlpha(0.8f * Mathf.SmoothStep(0.25f, 0.6f, FromMiddle(uv))))
    )
    {
        Clear = ClearMiddle,
    };

    /// <summary>Solid at the top, gone at the bottom; the other three alike.</summary>
    public static readonly Sprite FadeDown = Shade(uv => Mathf.SmoothStep(1, 0, uv.Y));
    public static readonly Sprite FadeUp = Shade(uv => Mathf.SmoothStep(0, 1, uv.Y));
    public static readonly Sprite FadeRight = Shade(uv => Mathf.SmoothStep(1, 0, uv.X));
    public static readonly Sprite FadeLeft = Shade(uv => Mathf.SmoothStep(0, 1, uv.X));

    /// <summary>Solid in the middle, gone at both sides: a ribbon behind a headline.</summary>
    public static readonly Sprite Ribbon = Shade(uv => Mathf.SmoothStep(0.5f, 0.2f, MathF.Abs(uv.X - 0.5f)));

    /// <summary>Beams from the middle, to turn behind a prize.</summary>
    public static readonly Sprite Rays = Texture.Of(
        256,
        256,
        uv =>
            Color.White.WithAlpha(
                Mathf.SmoothStep(-0.3f, 0.5f, MathF.Sin(12 * MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f)))
                    * Mathf.SmoothStep(0.5f, 0.05f, FromMiddle(uv))
            )
    );

    /// <summary>The raised plate in a colour of its own, for widgets that change their sprite instead of their tint.</summary>
    public static Sprite RaisedIn(Color color) =>
        Sliced(
            14,
            p =>
                p.Ink(color, color * 0.77f, Vector2.Zero, new(0, 100))
                    .Fill(CutCorners)
                    .Ink(color * 0.55f)
                    .Fill("M0 94H76L100 70V78L78 100H0Z")
                    .Ink(color)
                    .Fill("M22 0H100V3H23L0 26V22Z")
        );

    /// <summary>
    /// Where the vignettes, clear within a quarter of the middle, are clear even between pixels of their 64: inside
    /// the square within that circle, less a pixel.
    /// </summary>
    private static UiRect ClearMiddle => new(new Vector2(0.34f), new Vector2(0.66f));

    private static float FromMiddle(Vector2 uv) => Vector2.Distance(uv, Anchor.Center);

    private static Sprite Shade(Func<Vector2, float> opacity) =>
        Texture.Of(64, 64, uv => Color.White.WithAlpha(opacity(uv)));

    private static Sprite Sliced(float border, Action<Painter> draw) =>
        new(Painter.Texture(96, 96, draw), border, 0.3f);
}
