/*
 * Makes the tutorial's cards and gathers them, with the controls they teach, into a GuidePanels
 * that the match's guide code works from. Build hangs its cards on the parents it is given and
 * starts them hidden. Some cards follow the pointer hand on a control through ShownWith, some are
 * switched through the returned fields, and those wrapped in Tip also time themselves out. Card
 * gives them all one layout and both wordings. The HUD and loadout bar must be built first, since
 * their controls are looked up here.
 */
using Varkent.Game.Match.Hooks;
using Varkent.Game.Match.Tutorial;
using Varkent.Game.Widgets;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>The cards of the first levels, each worded for keys and for touch.</summary>
internal static class GuideScreens
{
    private const float TipSeconds = 8;

    /// <summary>
    /// Fades in over 0.3 seconds, holds until 7.5 and is gone at 8. The event then switches the
    /// card off rather than destroying it, and needs the AnimationEndScript that Tip puts beside
    /// the Animator.
    /// </summary>
    private static readonly AnimationClip TipLife = new AnimationClip("Tip", TipSeconds)
        .Number<Widget>(
            "",
            (tip, alpha) => tip.Alpha = alpha,
            (0, 0),
            (0.3f, 1),
            (TipSeconds - 0.5f, 1),
            (TipSeconds, 0)
        )
        .Event<AnimationEndScript>(TipSeconds, tip => tip.DisableGameObjectOnAnimationEnd());

    /// <param name="controls">The panel of the touch controls; the dark overlay goes over all but the one being taught.</param>
    public static GuidePanels Build(Widget controls, Widget cards, PlayerHud hud, LoadoutBar loadout)
    {
        var focus = Wash(Theme.Scrim.WithAlpha(0.55f)).Named("Focus").FadesIn().Hidden();
        var look = LookStep();
        // The look step comes after the overlay so that it lies above it and is not dimmed.
        controls.Holding(focus, look);
        // Despite its name, it hides the card, hangs it under the cards' parent and hands the
        // widget back for a field of GuidePanels.
        Widget Shown(Widget card) => cards.Object.AddChild(card.Hidden()).Require<Widget>();

        var move = Card(
            Icons.Walk,
            "MOVE",
            "Press W to walk forward. A, S and D step aside and back.",
            "Push the stick forward to walk."
        );
        cards.Holding(Following(hud.JoyStick, move));
        // Pointer hands start hidden. The knife's is switched on here, and the strike card goes by
        // it.
        hud.Stab.Object.Child(Names.PointerGuide).Active = true;
        cards.Holding(
            Following(
                hud.Stab,
                Card(
                    Icons.Knife,
                    "STRIKE",
                    "He hasn't seen you. Click to use your knife.",
                    "He hasn't seen you. Tap the knife."
                )
            )
        );

        // Controls that all three lists below have in common. A control added here is therefore
        // disabled in each of those levels.
        SceneObject[] extras =
        [
            hud.Jump,
            hud.Sprint,
            hud.Grenade,
            hud.Bash,
            hud.FireMode,
            hud.Light,
            loadout.Consumables,
        ];
        // The lists differ in what they leave out: the second keeps the joystick, which the others
        // disable, and the third does not name the fire buttons. Cards with a single wording show
        // it for keys and touch alike.
        return new GuidePanels
        {
            FocusImage = focus,
            LookScreen = look,
            JoyStick = hud.JoyStick,
            SprintButton = hud.SprintHint,
            Crouch = hud.Crouch,
            Fire = hud.Fire,
            FireButtons = [hud.LeftFire, hud.RightFire],
            MoveText = Shown(Card(Icons.Marker, "FOLLOW THE ARROWS", "Stay quiet and creep up on the sentry.")),
            SLevel1GuideLine = Shown(
                Card(
                    Icons.Crouch,
                    "CROUCH",
                    "Press C to get low and slip through unseen.",
                    "Tap the crouch button to get low and slip through unseen."
                )
            ),
            // Like the tips of the next levels, it stays through the first shots and then goes by itself.
            SLevel2GuideLine = Shown(
                Tip(
                    Card(
                        Icons.Fire,
                        "FIRE",
                        "Put the crosshair on an enemy and click. The right button aims.",
                        "Put the crosshair on an enemy and tap the fire button."
                    )
                )
            ),
            SLevel3GuideLine = Shown(
                Tip(
                    Card(
                        Icons.Eye,
                        "HUNT THEM DOWN",
                        "Red dots on the map are enemies. The eye fills as they notice you."
                    )
                )
            ),
            SLevel4GuideLine = Shown(
                Tip(
                    Card(
                        Icons.HealthKit,
                        "STAY ALIVE",
                        "Crouch behind cover. 4, 5 and 6 renew your helmet, vest and health.",
                        "Crouch behind cover. Tap a helmet, vest or health kit to use it."
                    )
                )
            ),
            DisableButtonsForSLevel1 =
            [
                .. extras,
                hud.JoyStick,
                hud.Crouch,
                hud.Fire,
                hud.Aim,
                hud.Reload,
                hud.Ammo,
                loadout.Root,
            ],
            DisableButtonsForSLevel2 = [.. extras, hud.Crouch, hud.Fire, hud.LeftFire, hud.RightFire],
            DisableButtonsForSCLevel1 = [.. extras, hud.JoyStick, hud.Crouch],
        };
    }

    /// <summary>
    /// Unlike the cards from Build, it is neither hidden nor given a parent, so the caller places
    /// it. The later At overrides the card's usual place at the top with one near the bottom.
    /// </summary>
    public static Widget TowerTip() =>
        Tip(
            Card(
                    Icons.Aim,
                    "THE WATCHTOWER",
                    "Hold the right button to aim, and take out the lookout.",
                    "Tap the sights to aim, and take out the lookout."
                )
                .At(Anchor.Bottom, 0, 104)
        );

    /// <summary>
    /// An invisible button over the whole area, so that a press anywhere ends the step. It does not
    /// swell, as a button of that size would otherwise visibly grow.
    /// </summary>
    private static Widget LookStep()
    {
        // Made before the button because the click handler calls it. Clicks and Enter are passed
        // to this same instance, which is also attached below, so every way of dismissing the step
        // ends in OnPointerDown.
        var panel = new OnTouchDragDisableLookScreen();
        return New("Look Screen", new UiButton { Color = Color.Clear, Swells = false })
            .Stretched()
            .OnKey(Key.Enter)
            .OnClick(() => panel.OnPointerDown(default))
            .With(panel)
            .Holding(
                Card(
                    Icons.Eye,
                    "LOOK AROUND",
                    "Move the mouse to look around.",
                    "Drag on the right of the screen to look around."
                ),
                Icon(Icons.Hand, 96).At(Anchor.Center, 240, -60).With(new Sway { Travel = new(90, 0), Period = 2 })
            )
            .Hidden();
    }

    /// <summary>A card that is up for as long as the pointer on a control is.</summary>
    private static Widget Following(Widget control, Widget card) =>
        Group("Step", card.Hidden())
            .With(new ShownWith { Leader = control.Object.Child(Names.PointerGuide), Follower = card });

    /// <summary>
    /// The clip's event looks for the AnimationEndScript, so the two are added together. The time
    /// limit belongs to the card itself, whoever shows it.
    /// </summary>
    private static Widget Tip(Widget card) => card.With(new Animator(TipLife), new AnimationEndScript());

    /// <summary>
    /// The disc ends at 16 + 72 = 88 and the texts run from 104 to 544, which leaves 16 on either
    /// side of them. The title is 34 high and starts at 10, so the paragraph begins right below it,
    /// at 44. Without a touch wording, ByDevice gets the one for keys twice.
    /// </summary>
    private static Widget Card(Sprite icon, string title, string withKeys, string? byTouch = null) =>
        Picture(Plates.Panel, 560, 104)
            .Named(title)
            .At(Anchor.Top, 0, -104)
            .Holding(
                Icon(Plates.Disc, 72)
                    .Tinted(Theme.Amber)
                    .At(Anchor.Left, 16)
                    .Holding(Icon(icon, 44).Tinted(Theme.Navy)),
                Label(title, width: 440).Tinted(Theme.Amber).Aligned(Anchor.Left).At(Anchor.TopLeft, 104, -10),
                Paragraph(withKeys, 440, 52)
                    .Set(text => text.FontSize = Theme.SmallText + 2)
                    .Aligned(Anchor.TopLeft)
                    .At(Anchor.TopLeft, 104, -44)
                    .With(new ByDevice { WithKeys = withKeys, ByTouch = byTouch ?? withKeys })
            )
            .SlidesIn(0, 32);
}
