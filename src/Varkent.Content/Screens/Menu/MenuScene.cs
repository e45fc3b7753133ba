/*
 * Assembles the menu scene. The constructor makes the manager object with its MenuManager, sounds
 * and gun unlocking; Build then creates the pages, dialogs, tutorial, loading screen and 3D
 * soldier, which fill in fields of that shared menu object as they go. Because later steps read
 * what earlier ones stored, the order in Build matters. Once running, Go switches between pages,
 * and Press does so while also logging the click and offering an ad. The remaining methods are
 * building blocks shared by the pages.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Models.Characters;
using Varkent.Content.Screens.Ads;
using Varkent.Content.Sounds;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

/// <summary>Builds the menu. Pages replace one another; dialogs open over whichever page is showing.</summary>
public sealed partial class MenuScene
{
    private const float Margin = 24;
    private const float HeaderHeight = 80;

    /// <summary>Kept free along the bottom, for the banner.</summary>
    private const float BannerRoom = 56;

    /// <summary>
    /// The scene being filled; this class adds to it but does not create it.
    /// </summary>
    private readonly Scene scene;
    private readonly SceneObject manager = new(Names.MenuManager);
    private readonly MenuManager menu;
    /// <summary>
    /// The pages that Go switches between. The first is the one left showing at the start; dialogs
    /// are not in the list, so Go leaves them alone.
    /// </summary>
    private readonly List<Widget> pages = [];

    private MenuScene(Scene scene)
    {
        this.scene = scene;
        menu = manager.Add(
            new MenuManager { PlayerFoundClip = UiSounds.PlayerFound, PurchaseClip = UiSounds.Purchase }
        );
        menu.ButtonAudioSource = manager.Add(new AudioSource { Clip = UiSounds.Click });
        // Kept in a local because only the gun unlocking uses this source; clicks and music have
        // their own.
        var effects = manager.Add(new AudioSource());
        menu.MusicAudioSource = manager.Add(
            new AudioSource
            {
                Clip = Music.Menu,
                Volume = 0,
                Loop = true,
                PlaysOnEnable = true,
            }
        );
        menu.GunsUnlockManager = manager.Add(
            new GunsUnlockManager
            {
                MenuManager = menu,
                AudioSource = effects,
                SkinBuyAudioClip = UiSounds.Unlock,
            }
        );
        manager.Add(new AudioListener());
    }

    /// <summary>
    /// The only way in from outside, as the constructor is private. The debug overlay is added only
    /// when the launch options ask for it.
    /// </summary>
    public static void Build(Scene scene, LaunchOptions options)
    {
        new MenuScene(scene).Build();
        scene.ShowsOnRequest = true;
        if (options.DebugOverlay)
            scene.Add(Screen("Debug Overlay", 90, DebugOverlay.Create(DebugOverlay.BesideMenuColumn)));
    }

    private void Build()
    {
        pages.AddRange([
            MainPage(),
            MissionsPage(),
            SpecialOpsPage(),
            .. LevelPages(),
            LobbyPage(),
            GunPage(),
            StorePage(),
        ]);
        // The main page has to stay first in the list, or another page would greet the player.
        foreach (var page in pages.Skip(1))
            page.Hidden();
        var screen = Screen("Menu", 0, [.. pages, TopBar(), Wallet(), BannerBackground(), .. Dialogs(), .. Tutorial()]);
        // One hook gives the click sound to the controls of this screen; the other screens added
        // below do not get it.
        screen.ControlUsed = menu.ButtonAudioSourcePlay;
        scene.Add(screen);
        var nativeAd = AdViews.NativePanel().At(Anchor.TopRight, -Margin, -Margin);
        // The hidden group is the outer switch, while the panel inside stays active. The menu
        // receives both, so it can turn either on or off.
        var nativeAdCanvas = Group("Native Ad", nativeAd).Hidden();
        (menu.NativeAdCanvas, menu.NativeAdGameObject) = (nativeAdCanvas, nativeAd);
        scene.Add(Screen("Announcements", 45, NewArrival()));
        scene.Add(Screen("Loading", 5, LoadingPage(), nativeAdCanvas));

        // Extends the list rather than replacing it, so entries put there during building survive.
        // It must come after LoadingPage has been called and the pages exist.
        menu.AllGameObjectsDisabledFor3DVarkent =
        [
            .. menu.AllGameObjectsDisabledFor3DVarkent,
            .. pages.Skip(1),
            menu.LoadingPanel,
        ];
        MenuBackdrop.Stage(scene);
        menu.Varkent3D = scene.Add(Soldier());
        // The manager joins the scene last, when the references it works with have been filled in.
        scene.Add(manager);
    }

    /// <summary>The camera goes with the soldier, so the backdrop costs nothing behind the pages that cover it.</summary>
    private SceneObject Soldier()
    {
        // The rest pose is an object of its own, so that the viewer still has the starting
        // rotation to refer to after the soldier has been turned. The yaw of 195 is a half turn
        // plus 15 degrees.
        var rest = new SceneObject("Rest Pose").At(new Pose(Vector3.Zero, Quaternion.Euler(0, 195, 0)));
        // The touch area is a field that is not set here, so the soldier is built after the pages.
        var viewer = new InspectPlayerInMainMenu
        {
            DefaultRot = rest.Transform,
            TouchArea = soldierArea,
            RotationSpeedModifier = 0.5f,
        };
        var soldier = new SceneObject("Soldier").At(rest.Transform.Pose).With(SoldierModels.Hero()).With(viewer);
        var camera = Camera.Looking(from: new(0.12f, 1.1f, -4), at: new(0.12f, 0.94f, 0), fieldOfView: 35);
        return new SceneObject("Varkent3D").With(rest, soldier, camera);
    }

    /// <summary>
    /// Activates exactly the given page and deactivates the others, so at most one shows. The top
    /// bar belongs to the main page alone.
    /// </summary>
    private void Go(Widget page)
    {
        foreach (var other in pages)
            other.Active = other == page;
        menu.TopBar.Active = page == menu.MainMenuPanel;
    }

    private void GoHome() => Go(menu.MainMenuPanel);

    /// <summary>Goes to a page by one of the buttons that are counted, and that an ad may follow.</summary>
    private void Press(string buttonName, Widget page)
    {
        Go(page);
        menu.LogAnalyticsEvent(buttonName);
        menu.ShowPrimaryInterstitialAdRandBtn(buttonName);
    }

    /// <summary>A whole-screen page with a header, which holds the way back.</summary>
    private static Widget Page(string name, Widget? background, UiButton back, params IEnumerable<Widget> content) =>
        Group(
            name,
            [
                .. background is null ? Array.Empty<Widget>() : [background],
                Wash(Theme.Navy.WithAlpha(0.88f))
                    .Along(Anchor.Top, HeaderHeight)
                    .Holding(Wash(Theme.Steel).Along(Anchor.Bottom, 2)),
                back,
                .. content,
            ]
        );

    private static UiButton BackButton(Action back) =>
        IconButton("Back", Icons.Back, back).At(Anchor.TopLeft, Margin, -12).OnKey(Key.Escape);

    /// <summary>
    /// Starts at 24 + 76 = 100, to clear the back button in the same corner.
    /// </summary>
    private static UiText PageTitle(string title) =>
        Title(title).Aligned(Anchor.Left).At(Anchor.TopLeft, Margin + 76, -11);

    /// <summary>A place, sunk in navy so that what lies on it can be read.</summary>
    private static Widget Scenery(Texture picture, float dimming = 0.9f) =>
        Cover(picture).Solid().Tinted(Color.Lerp(Color.White, Theme.Slate, dimming));

    /// <summary>The room between the header and the banner.</summary>
    private static Widget Body(params IEnumerable<Widget> content) =>
        Group("Body", content).Stretched(Margin, HeaderHeight + 16, Margin, BannerRoom + 16);

    /// <summary>A button that is a framed picture, darkened towards the bottom where its words go.</summary>
    private static UiButton PictureButton(
        string name,
        Texture picture,
        Action clicked,
        params IEnumerable<Widget> words
    ) =>
        BlankButton(
                name,
                clicked,
                Cover(picture).Stretched(5),
                Wash(Theme.Navy.WithAlpha(0.95f), Plates.FadeUp).Stretched(5).Set(shade => shade.AnchorMax.Y = 0.55f)
            )
            .Holding(words);

    private Widget BannerBackground() =>
        menu.AdaptiveBannerBGImg = Wash(Theme.Navy)
            .Named("Banner Background")
            .Along(Anchor.Bottom, BannerRoom)
            .Hidden();
}
