namespace Varkent.Content.Screens;

/// <summary>The interface's colours and measures.</summary>
public static class Theme
{
    public const float SmallText = 18;
    public const float BodyText = 26;
    public const float TitleText = 44;

    /// <summary>Sizes and gaps are multiples of this.</summary>
    public const float Grid = 8;
    public const float ButtonWidth = 320;
    public const float ButtonHeight = 56;

    public static readonly Color Navy = Color.Bytes(12, 30, 44);
    public static readonly Color Slate = Color.Bytes(28, 50, 73);
    public static readonly Color Steel = Color.Bytes(56, 90, 124);

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Mist = Color.Bytes(160, 184, 206);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Amber = Color.Bytes(255, 180, 36);
    public static readonly Color Danger = Color.Bytes(226, 62, 52);

    /// <summary>Health, and things to be had for free.</summary>
    public static readonly Color Good = Color.Bytes(56, 168, 96);
    public static readonly Color Friend = Color.Bytes(72, 168, 255);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Scrim = Color.Bytes(4, 10, 16, 200);
}
