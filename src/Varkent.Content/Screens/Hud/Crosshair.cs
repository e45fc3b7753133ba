using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

/// <summary>The crosshair's parts, for the match and for the editor in the settings.</summary>
public sealed class Crosshair
{
    /// <summary>At a scale of 1; the usual scale is under a fifth of that.</summary>
    private static readonly Vector2 ArmSize = new(96, 34);

    // Edged in black, which no tint changes, so that they show against sky and sand alike.
    private static readonly Color Edge = Color.Black.WithAlpha(0.6f);
    private static readonly Sprite Bar = Texture.Of(
        12,
        4,
        uv => uv is { X: > 1 / 12f and < 11 / 12f, Y: > 0.25f and < 0.75f } ? Color.White : Edge
    );
    private static readonly Sprite Post = Texture.Of(
        4,
        12,
        uv => uv is { Y: > 1 / 12f and < 11 / 12f, X: > 0.25f and < 0.75f } ? Color.White : Edge
    );
    private static readonly Sprite Bead = Painter.Texture(
        32,
        32,
        p => p.Ink(Edge).Disc(50, 50, 48).Ink(Color.White).Disc(50, 50, 30)
    );

    public Crosshair()
    {
        // The gap is given as a negative size, so each arm hangs on the edge opposite to where it is seen.
        Gap = Box(
            "CrossHair_Gap",
            0,
            0,
            Arm("Right", Anchor.Left, ArmSize).Out(out Right),
            Arm("Left", Anchor.Right, ArmSize).Out(out Left),
            Arm("Top", Anchor.Bottom, new(ArmSize.Y, ArmSize.X)).Out(out Top),
            Arm("Buttom", Anchor.Top, new(ArmSize.Y, ArmSize.X)).Out(out Bottom),
            Icon(Bead, 9).Named("CenterDot").Out(out Dot)
        );
        Root = Box("Crosshair", 0, 0, Gap).Set(box => box.Scale = 0.7f);
    }

    public readonly Widget Root;
    public readonly Widget Gap;
    public readonly UiImage Right;
    public readonly UiImage Left;
    public readonly UiImage Top;
    public readonly UiImage Bottom;
    public readonly UiImage Dot;

    public UiImage[] Images => [Right, Left, Top, Bottom, Dot];

    private static UiImage Arm(string name, Vector2 edge, Vector2 size) =>
        Picture(size.X > size.Y ? Bar : Post, size.X, size.Y).Named(name).CenteredAt(edge);
}
