/*
 * Makes the round controls and works out where they sit. Holder gives a control its two places,
 * one for touch and one for keys, through a ControlStyle. Control builds on it with a face, a key
 * hint and the two inputs, a TouchButton and a KeyButton that raise the same RigAction. Touch and
 * Reminder turn short numbers into those places.
 */
using Varkent.Game.Controls;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

// What a control is made of, and the two places it has.
public sealed partial class PlayerHud
{
    /// <summary>
    /// The size at which Holder builds a control; places scale it from there. Touch(-196, 196, 124)
    /// gives a scale of 124 / 80 = 1.55, so changing this value leaves the size under a thumb as it
    /// was but alters the reminders.
    /// </summary>
    private const float ControlSize = 80;
    private const float ReminderScale = 0.5f;
    /// <summary>
    /// A reminder is 80 * 0.5 = 40 wide, so this pitch leaves 6 between neighbours.
    /// </summary>
    private const float ReminderPitch = 46;
    private const float LightAlpha = 0.8f;

    private static readonly Color Rim = Color.White.WithAlpha(0.55f);
    private static readonly ControlPlace FirePlace = Touch(-196, 196, 124);
    /// <summary>
    /// Scale and alpha are both 0, for a control that has no reminder of its own.
    /// </summary>
    private static readonly ControlPlace Unseen = new(Anchor.BottomRight, Vector2.Zero, 0, 0);

    private static readonly Sprite LeftClick = Mouse(p => p.Fill("M46 10Q22 12 22 44H46Z"));
    private static readonly Sprite RightClick = Mouse(p => p.Fill("M54 10Q78 12 78 44H54Z"));

    /// <summary>Writes a key's name at a control's lower edge; it is left out for those who play by touch.</summary>
    public static Widget KeyCap(Widget control, string key) => control.Holding(Cap(key).CenteredAt(Anchor.Bottom));

    /// <summary>
    /// The plate grows with the name: "C" gives 19 and "SHIFT" 55.
    /// </summary>
    private static Widget Cap(string key) =>
        Plate(10 + 9 * key.Length, 18, Color.White)
            .Set(plate => plate.Sprite = Plates.Chip with { Border = 4 })
            .Holding(Label(key, 14).Stretched(1, 0, 1, 0).Tinted(Theme.Navy).Untranslated())
            .Named("Key Cap")
            .With(new KeyHint());

    /// <summary>Under a thumb. A negative x is measured from the right edge.</summary>
    private static ControlPlace Touch(float x, float y, float size) =>
        new(x < 0 ? Anchor.BottomRight : Anchor.BottomLeft, new(x, y), size / ControlSize, 1);

    /// <summary>In a row beside the stick, or over the ammunition counted from the right.</summary>
    private static ControlPlace Reminder(int place, bool left = false, int row = 0) =>
        left
            ? new(Anchor.BottomLeft, new(160 + place * 60, 60), ReminderScale, LightAlpha)
            : new(Anchor.BottomRight, new(-38 - place * ReminderPitch, 128 + row * 62), ReminderScale, LightAlpha);

    private static Widget Holder(
        string name,
        ControlPlace forTouch,
        ControlPlace forKeys,
        params IEnumerable<Widget> children
    ) =>
        Box(name, ControlSize, ControlSize, children).With(new ControlStyle { ForTouch = forTouch, ForKeys = forKeys });

    /// <summary>
    /// The object is named after its action, so a second control for the same action needs renaming
    /// by the caller.
    /// </summary>
    private static Widget Control(
        RigAction action,
        Sprite icon,
        Key key,
        string keyName,
        ControlPlace forTouch,
        ControlPlace forKeys
    ) =>
        Holder(action.ToString(), forTouch, forKeys, Face(action, icon), Hint(key, keyName), PointerGuide())
            .With(new TouchButton { Action = action }, new KeyButton { Action = action, Key = key });

    /// <summary>
    /// The glow starts transparent, and ControlGlow holds it for the same action. It is placed
    /// between the dark disc and the rim, so that lighting up does not cover the icon.
    /// </summary>
    private static Widget Face(RigAction action, Sprite icon) =>
        Group(
                "Face",
                Wash(Theme.Navy.WithAlpha(0.55f), Plates.Disc),
                Wash(Theme.Amber, Plates.Disc).Set(glow => glow.Alpha = 0).Out(out var glow),
                Wash(Rim, Plates.Ring),
                Icon(icon, 48)
            )
            .With(new ControlGlow { Action = action, Glow = glow });

    /// <summary>
    /// A mouse button is drawn as a mouse with that side filled and its name is ignored, which is
    /// why callers pass an empty one.
    /// </summary>
    private static Widget Hint(Key key, string name)
    {
        var cap = key is Key.MouseLeft or Key.MouseRight
            ? Icon(key == Key.MouseLeft ? LeftClick : RightClick, 22).With(new KeyHint())
            : Cap(name);
        // Undoes the shrinking of a reminder: 0.5 * 2 = 1, so the hint stays readable at full
        // size.
        return cap.CenteredAt(Anchor.Bottom, 0, -10).Set(shown => shown.Scale = 1 / ReminderScale);
    }

    /// <summary>A whole control that only keyboard players see.</summary>
    private static Widget MouseHint(Key key, Sprite icon) =>
        Group("Mouse Hint", Face(RigAction.Fire, icon), Hint(key, "")).With(new KeyHint());

    private static Widget Badge(out UiText count) =>
        Icon(Plates.Disc, 38)
            .Tinted(Theme.Amber)
            .CenteredAt(Anchor.TopRight, -8, -8)
            .Holding(Label("0", 28).Stretched(3).Tinted(Theme.Navy).Out(out count));

    /// <summary>
    /// The ink is set to navy after the body is painted, so the button's shape stands out on it.
    /// </summary>
    private static Sprite Mouse(Action<Painter> button) =>
        Painter.Texture(64, 64, p => button(p.Box(16, 3, width: 68, height: 94, rounding: 32).Ink(Theme.Navy)));
}
