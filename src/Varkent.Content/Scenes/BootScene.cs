/*
 * Assembles the first screen and the loader component that drives it. Build lays out the art, logo
 * and control list, then takes one of two loaders: a bare one for a quick boot, or the full one
 * with bar, tap button, changing sentences and ad panel. Either loader method also puts its own
 * widgets on the screen before returning its component. A separate notice screen is added last and
 * marked as lasting, because it is placed for matches as well as for this scene.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Screens;
using Varkent.Content.Screens.Ads;
using Varkent.Content.Sounds;
using Varkent.Game.Boot;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Scenes;

/// <summary>The title over the key art, with the controls to read while the bar fills.</summary>
internal static class BootScene
{
    private const float Margin = 56;
    /// <summary>
    /// The boot screen itself uses order 0.
    /// </summary>
    private const int NoticeSortOrder = 950;

    /// <summary>Enough to last until the bar is full.</summary>
    private static readonly string[] Sentences =
    [
        "Waking the squad...",
        "Lacing boots...",
        "Counting bullets...",
        "Oiling rifles...",
        "Sharpening knives...",
        "Stacking containers...",
        "Fuelling the helicopter...",
        "Filling the barrels...",
        "Locking the depot...",
        "Sweeping the temple...",
        "Watering the palms...",
        "Sealing the mine...",
        "Ignoring the groans...",
        "Winding up the robot...",
        "Packing health kits...",
        "Polishing helmets...",
        "Zeroing the scopes...",
        "Briefing the enemy...",
        "Checking the radio...",
        "Taking positions...",
        "Safeties off...",
        "Ready for action!",
    ];

    private static readonly (string Keys, string Action)[] Controls =
    [
        ("W A S D", "MOVE"),
        ("SHIFT", "SPRINT"),
        ("SPACE", "JUMP"),
        ("C", "CROUCH"),
        ("R", "RELOAD"),
        ("G", "GRENADE"),
        ("1 2 3", "WEAPONS"),
        ("ESC", "PAUSE"),
    ];

    /// <summary>
    /// The first and last keys are both white, so the loop restarts without a jump in colour.
    /// </summary>
    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 0.9f, loop: true).Tint<UiText>(
        "",
        (text, colour) => text.Color = colour,
        (0, Color.White),
        (0.45f, Theme.Amber),
        (0.9f, Color.White)
    );

    /// <summary>
    /// Plays once: 8 percent of growth spread over 40 seconds, easing out towards the end.
    /// </summary>
    private static readonly AnimationClip SlowZoom = new AnimationClip("Zoom", 40).Scale(
        "",
        (0, 1),
        (40, 1.08f, Ease.Out)
    );

    public static void Build(Scene scene, LaunchOptions options)
    {
        var screen = Screen(
            "Boot",
            0,
            Wash(Theme.Navy),
            Cover(KeyArt.Picture).With(new Animator(SlowZoom)),
            Wash(Theme.Navy.WithAlpha(0.85f), Plates.FadeRight).Along(Anchor.Left, 820),
            Wash(Theme.Navy, Plates.FadeUp).Along(Anchor.Bottom, 280),
            Logo().At(Anchor.TopLeft, Margin, -Margin).SlidesIn(-60, 0),
            ControlList().At(Anchor.Left, Margin, -30).SlidesIn(-60, 0, 0.2f)
        );
        // The screen must exist before this line, since both loader methods add widgets to it. The
        // conditional builds just the chosen loader, so a quick boot creates no bar, button or ad
        // panel.
        screen.With(new SceneMusic { Piece = Music.Menu }, options.QuickBoot ? QuickLoader(screen) : Loader(screen));
        // The world is looked up at each use of a control, not now, when the screen has not yet
        // been added to the scene.
        screen.ControlUsed = () => screen.World.Audio.Play(UiSounds.Click);
        scene.Add(screen);
        scene.Add(Notice()).Lasting = true;
    }

    private static Widget Logo() =>
        Box(
            "Logo",
            620,
            190,
            Label("VARKENT", 132, 620).Aligned(Anchor.Left).Shadowed().Untranslated().At(Anchor.TopLeft, -4, 22),
            Picture(Plates.FadeRight, 560, 6).Tinted(Theme.Amber).At(Anchor.BottomLeft, 0, 44),
            Label("LOCK. LOAD. SURVIVE.", width: 560).Aligned(Anchor.Left).Tinted(Theme.Amber).At(Anchor.BottomLeft)
        );

    /// <summary>
    /// Key names are kept untranslated because they must match the keyboard, while the action
    /// beside each one is left open to translation. The key label is 76 wide in a cap of 84, which
    /// keeps the text off the cap's edges.
    /// </summary>
    private static Widget ControlList() =>
        Tiles(
            2,
            12,
            Controls.Select(control =>
                Row(
                    12,
                    Plate(
                            84,
                            30,
                            Color.White.WithAlpha(0.9f),
                            Label(control.Keys, Theme.SmallText, 76).Tinted(Theme.Navy).Untranslated()
                        )
                        .Set(cap => cap.Sprite = Plates.Chip),
                    Label(control.Action, Theme.SmallText, 112).Aligned(Anchor.Left).Shadowed()
                )
            )
        );

    /// <summary>
    /// The label and spinner are decoration: the component returned gets no reference to them,
    /// unlike the full loader, which is handed its widgets.
    /// </summary>
    private static Component QuickLoader(Canvas screen)
    {
        screen.Holding(
            Label("LOADING...").At(Anchor.Bottom, 0, Margin),
            Icon(Icons.Spinner, 40).CenteredAt(Anchor.Bottom, 0, 130).Spinning(300)
        );
        return new QuickBootLoader();
    }

    /// <summary>
    /// Makes the widgets and hands them to the loader, which works them from then on. The tap
    /// button and ad group start hidden and the pulse starts disabled, so none of them shows until
    /// something switches it on. The bar's maximum is the loader's own LoadingSeconds, so changing
    /// that time needs no change here.
    /// </summary>
    private static Component Loader(Canvas screen)
    {
        var nativeAd = AdViews.NativePanel().At(Anchor.TopRight, -24, -24);
        var loader = new LevelLoader
        {
            Slider = Bar(0, 0, Theme.Amber)
                .Along(Anchor.Bottom, 12, Margin, offset: 40)
                .Set(bar => bar.Max = LevelLoader.LoadingSeconds),
            TapToPlay = MainButton("TAP TO PLAY", null, Icons.Play)
                .Sized(360, 72)
                .CenteredAt(Anchor.Bottom, 0, 130)
                .OnKey(Key.Enter)
                .Throbbing()
                .Hidden(),
            LoadingShowText = Label("LOADING...", width: 400)
                .Aligned(Anchor.Left)
                .At(Anchor.BottomLeft, Margin, 60)
                .With(new Animator(Pulse) { Enabled = false }),
            LoadingText = Sentences,
            NativeAdCanvas = Group("Native Ad", nativeAd).Hidden(),
            NativeAdGameObject = nativeAd,
        };
        // The click handler is a method of the loader, so it can be attached only now that the
        // loader exists. The ad panel goes in through its group, not a second time by itself.
        screen.Holding(
            loader.Slider,
            loader.LoadingShowText,
            loader.TapToPlay.OnClick(loader.TapToOpenButton),
            loader.NativeAdCanvas
        );
        return loader;
    }

    /// <remarks>
    /// Outside a match it sits along the bottom edge, over the ad strip and below every panel and its buttons; in a
    /// match, where the bottom holds the controls, just under the health read-out.
    /// </remarks>
    private static SceneObject Notice()
    {
        var message = Paragraph("", 0, 0).Stretched(56, 2, 12, 2).Aligned(Anchor.Left).Set(t => t.FontSize = 20);
        // Starts hidden with an empty message; ProfileNotice receives both widgets, along with the
        // two places where the panel may stand.
        var panel = Plate(760, 56, Theme.Danger * 0.8f, Icon(Icons.Warning).At(Anchor.Left, 12), message)
            .SlidesIn(0, 40)
            .Hidden();
        return Screen("Profile Notice", NoticeSortOrder, panel)
            .With(
                new ProfileNotice
                {
                    Panel = panel,
                    Message = message,
                    InMatch = (Anchor.TopLeft, new(224, -148)),
                    Elsewhere = (Anchor.Bottom, new(0, 4)),
                }
            );
    }
}
