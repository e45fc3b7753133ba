/*
 * Assembles the player's HUD in the constructor and offers its parts as read-only fields for the
 * match to drive. The controls are built first, then the ammunition and the reticle, and at the
 * end everything is placed in one of two parents: overlays for what covers the view, panel for the
 * controls. The order matters in two places: the look pad must exist before the fire buttons,
 * which drag on it, and it must go to the front of the panel's children once all are added.
 */
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

/// <summary>
/// The player's own half of the HUD: his controls in the two lower corners, his ammunition, and what is laid over
/// the middle of the view. With a keyboard the controls shrink to a row of reminders.
/// </summary>
public sealed partial class PlayerHud
{
    /// <param name="overlays">Fills the screen, under the rest of the HUD.</param>
    /// <param name="panel">Holds the controls, and is hidden when a match is decided.</param>
    public PlayerHud(Widget overlays, Widget panel)
    {
        // Has to come before the fire buttons: FireButton takes the LookPad component from this
        // widget.
        LookPad = Group("Look Pad").With(new LookPad());
        JoyStick = BuildStick(out Stick);
        SprintHint = Icon(Icons.Up, 40)
            .Named("Sprint Hint")
            .CenteredAt(Anchor.BottomLeft, 164, 284)
            .Throbbing(0.15f)
            .Hidden();

        Sprint = Control(
            RigAction.Sprint,
            Icons.Sprint,
            Key.Shift,
            "SHIFT",
            Touch(64, 318, 64),
            Reminder(0, left: true)
        );
        // The left reminders stand 60 apart beside the stick: sprint at 160, crouch at 220, jump
        // at 280.
        Crouch = Control(RigAction.Crouch, Icons.Crouch, Key.C, "C", Touch(-68, 64, 80), Reminder(1, left: true));
        Jump = Control(RigAction.Jump, Icons.Jump, Key.Space, "SPACE", Touch(-64, 168, 80), Reminder(2, left: true));
        // In the second row, at a height of 128 + 62 = 190, right above the grenade's reminder.
        Aim = Control(RigAction.Aim, Icons.Aim, Key.MouseRight, "", Touch(-76, 284, 88), Reminder(0, row: 1));
        // The places of the right row count leftwards from the corner: 0 is at -38, 1 at -84, and
        // so on to 4 at -222. Two controls with the same place and row would cover each other.
        Grenade = Control(RigAction.Grenade, Icons.Grenade, Key.G, "G", Touch(-190, 326, 72), Reminder(0));
        Reload = Control(RigAction.Reload, Icons.Reload, Key.R, "R", Touch(-318, 148, 72), Reminder(1));
        Bash = Control(RigAction.Bash, Icons.Bash, Key.V, "V", Touch(-300, 260, 64), Reminder(2));
        FireMode = Control(RigAction.FireMode, Icons.FireMode, Key.B, "B", Touch(-124, 400, 52), Reminder(3));
        Light = Control(RigAction.Light, Icons.Light, Key.F, "F", Touch(-52, 388, 52), Reminder(4));
        // Held by the control itself, so the count moves and scales with it.
        Grenade.Holding(Badge(out GrenadeCount));

        // Raises the same action as the fire buttons and sits in the same place as the right one,
        // so it starts hidden. Without the new name it would be called "Fire", like the trigger
        // below.
        Stab = Control(RigAction.Fire, Icons.Knife, Key.MouseLeft, "", FirePlace, Reminder(1, row: 1))
            .Named("Stab")
            .Hidden();
        LeftFire = FireButton("Left Fire", Touch(176, 380, 84));
        RightFire = FireButton("Right Fire", FirePlace);
        // Carries a key but no TouchButton, since touches come in through the two buttons above.
        // Being a separate widget, it keeps answering the mouse when those are hidden.
        Fire = Holder("Fire", FirePlace, Reminder(1, row: 1), MouseHint(Key.MouseLeft, Icons.Fire), PointerGuide())
            .With(new KeyButton { Action = RigAction.Fire, Key = Key.MouseLeft });
        Ammo = BuildAmmo(out AmmoText);
        // Moves the very arms that Crosshair built, so the reticle and the crosshair must come
        // from the same instance.
        Reticle = Crosshair.Root.Object.Add(
            new ReticleAnimation
            {
                Top = Crosshair.Top,
                Bottom = Crosshair.Bottom,
                Left = Crosshair.Left,
                Right = Crosshair.Right,
                StartPosValue = 0,
                ShiftAmount = 12,
                CoolSpeed = 11,
            }
        );

        // Later children lie over earlier ones: pain covers the scope, the crosshair lies over
        // both, and the hit marker and reload ring of the next line come on top.
        overlays.Holding(BuildScope(out ScopeImage).Out(out Scope), BuildPain().Out(out Pain), Crosshair.Root);
        overlays.Holding(BuildHitMarker().Out(out HitMarker), BuildReloadRing().Out(out ReloadRing));
        panel.Holding(LookPad, JoyStick, SprintHint, Sprint, Crouch, Jump, Aim, Grenade, Reload, Bash, FireMode, Light);
        panel.Holding(Ammo, LeftFire, RightFire, Fire, Stab);
        // Puts the look pad behind everything else in the panel, including what the panel held
        // before. Left in a later place, it would lie over controls and take their touches.
        LookPad.Object.MoveToPlace(0);
    }

    /// <summary>
    /// Set by its initializer, which runs before the constructor's body, where its parts are
    /// already used.
    /// </summary>
    public readonly Crosshair Crosshair = new();
    public readonly ReticleAnimation Reticle;
    public readonly Widget LookPad;
    public readonly Widget JoyStick;
    /// <summary>
    /// The component on the JoyStick widget that holds its ring and knob.
    /// </summary>
    public readonly TouchStick Stick;
    public readonly Widget SprintHint;

    /// <summary>The trigger itself, which the left mouse button pulls even while auto-fire hides the two buttons.</summary>
    public readonly Widget Fire;
    public readonly Widget LeftFire;
    public readonly Widget RightFire;

    /// <summary>The trigger of the knife lesson.</summary>
    public readonly Widget Stab;
    public readonly Widget Aim;
    public readonly Widget Reload;
    public readonly Widget Jump;
    public readonly Widget Crouch;
    public readonly Widget Sprint;
    public readonly Widget Grenade;
    public readonly Widget Bash;
    public readonly Widget FireMode;
    public readonly Widget Light;
    public readonly Widget Ammo;
    public readonly AmmoText AmmoText;
    public readonly UiText GrenadeCount;
    public readonly Widget Scope;
    /// <summary>
    /// The lens inside Scope; it has no picture of its own until one is set.
    /// </summary>
    public readonly UiImage ScopeImage;
    public readonly Widget Pain;
    public readonly UiImage HitMarker;
    public readonly UiImage ReloadRing;

    /// <summary>
    /// Not static, because it needs this HUD's look pad: a finger that holds the trigger can go on
    /// dragging the view. With a keyboard the button takes the Unseen place.
    /// </summary>
    private Widget FireButton(string name, ControlPlace forTouch) =>
        Holder(name, forTouch, Unseen, Face(RigAction.Fire, Icons.Fire))
            .With(new TouchButton { Action = RigAction.Fire, DragsOn = LookPad.Object.Require<LookPad>() });

    private static Widget BuildStick(out TouchStick stick)
    {
        // The match swaps the knob's second and third children when an automatic sprint begins and ends.
        var knob = Box(
            "Knob",
            76,
            76,
            Wash(Color.White.WithAlpha(0.85f), Plates.Disc),
            Icon(Icons.Walk, 44).Tinted(Theme.Navy),
            Icon(Icons.Sprint, 44).Tinted(Theme.Danger).Hidden()
        );
        // Sized replaces the holder's 80 by 184. Touch divides by ControlSize, so passing that
        // same value gives a scale of 1; with a keyboard the ring shrinks to 184 * 0.44, about 81.
        var ring = Holder(
                "JoyStick",
                Touch(164, 156, ControlSize),
                new ControlPlace(Anchor.BottomLeft, new(72, 68), 0.44f, LightAlpha)
            )
            .Sized(184)
            .Holding(knob, Wash(Color.White.WithAlpha(0.14f), Plates.Disc).Out(out var well), Wash(Rim, Plates.Ring))
            .Holding(
                StickCap("W", 0, 1),
                StickCap("A", -1, 0),
                StickCap("S", 0, -1),
                StickCap("D", 1, 0),
                PointerGuide()
            );
        // Both components work on the same ring: TouchStick gets it with the knob, ManageJoyStick
        // with the faint disc.
        stick = ring.Object.Add(new TouchStick { Ring = ring, Knob = knob });
        return ring.With(new ManageJoyStick { BGJoyStick = ring, ImgJoyStick = well });
    }

    /// <summary>
    /// The letters sit 88 from the centre, just inside the ring's radius of 92. Their scale makes
    /// up for the small ring of keyboard play: 2.3 * 0.44 is about 1.
    /// </summary>
    private static Widget StickCap(string key, float x, float y) =>
        Cap(key).CenteredAt(Anchor.Center, x * 88, y * 88).Set(cap => cap.Scale = 2.3f);

    /// <summary>
    /// The plate of 216 is split by a thin line at 128. The large number ends at 118 to its left;
    /// the two small texts begin at 138 to its right, one above the middle and one below, and end
    /// at 208.
    /// </summary>
    private static Widget BuildAmmo(out AmmoText readOut)
    {
        var plate = Holder(
                "Ammo",
                new ControlPlace(Anchor.BottomRight, new(-228, 52), 0.85f, 1),
                new ControlPlace(Anchor.BottomRight, new(-128, 52), 1, 1)
            )
            .Sized(216, 64)
            .Holding(
                Wash(Theme.Navy.WithAlpha(0.78f), Plates.Flat),
                Icon(Icons.Ammo, 36).At(Anchor.Left, 14),
                Label("", Theme.TitleText, 64)
                    .At(Anchor.Left, 54)
                    .Aligned(Anchor.Right)
                    .Untranslated()
                    .Out(out var clip),
                Picture(null, 2, 40).Tinted(Theme.Steel).At(Anchor.Left, 128),
                Label("", Theme.BodyText, 70).At(Anchor.Left, 138, 9).Aligned(Anchor.Left).Out(out var reserve),
                Note("", 70).At(Anchor.Left, 138, -14).Aligned(Anchor.Left).Out(out var mode)
            );
        // The large number goes to GunText and the upper small text to Magazine, so swapping the
        // two would exchange their places on the plate.
        readOut = plate.Object.Add(
            new AmmoText
            {
                GunText = clip,
                Magazine = reserve,
                FireMode = mode,
            }
        );
        return plate;
    }
}
