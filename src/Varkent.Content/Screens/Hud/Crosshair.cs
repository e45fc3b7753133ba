using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

/// <summary>The crosshair's parts, for the match and for the editor in the settings.</summary>
public sealed class Crosshair
{
    /// <summary>At a scale of 1; the usual scale is under a fifth of that.</summary>
    private static readonly Vector2 ArmSize = new(84, 17);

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
            Icon(Plates.Disc, 6).Named("CenterDot").Out(out Dot)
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
        Picture(null, size.X, size.Y).Named(name).CenteredAt(edge);
}
