/*
 * Builds the base that every match shares and wires its parts together. The constructor makes the
 * scenery, then the HUD and screens, then the player's rig, and last the game manager and wave
 * controller, which take references to all of these. Parts that need each other are joined by
 * callbacks or a later Bind. Nearly everything ends up under one gameplay object, so an opening
 * can hold it all back by switching that off. The other parts of the class add a mode afterwards
 * through these same fields.
 */
using Varkent.Content.Maps;
using Varkent.Content.Maps.Places;
using Varkent.Content.Models.Guns;
using Varkent.Content.Screens;
using Varkent.Content.Screens.Ads;
using Varkent.Content.Screens.Match;
using Varkent.Content.Sounds;
using Varkent.Content.Templates;
using Varkent.Game.Controls;
using Varkent.Game.Match;
using Varkent.Game.Match.Tutorial;
using Varkent.Game.Widgets;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Scenes.Match;

/// <summary>What every match is made of: a map, the player, the HUD, the panels and the two managers.</summary>
internal sealed partial class MatchScene
{
    private readonly Scene scene;
    private readonly Map map;
    private readonly MapObjects scenery;
    private readonly SceneObject gameplay;
    /// <summary>
    /// Created empty, because the rig needs a reference to it before the manager and the wave
    /// controller exist. The constructor adds those components later.
    /// </summary>
    private readonly SceneObject levelManager = new(Names.LevelManager);
    /// <summary>
    /// Shared by two users: the minimap rig is given it as a target, and the status HUD is given it
    /// to display.
    /// </summary>
    private readonly RenderTexture minimap = Minimap.CreateTarget();
    /// <summary>
    /// The music object and the game manager both hold this one source, so a mode can change the
    /// clip later without wiring anything again.
    /// </summary>
    private readonly AudioSource music = new() { Clip = Music.Match, Loop = true };

    /// <summary>
    /// The second argument sets the order of the canvases: these take 0 to 2, the cut scene's
    /// letterbox 5 and the panels 10.
    /// </summary>
    private readonly Canvas overlays = Screen("Overlays", 0);
    private readonly Canvas hudCanvas = Screen("HUD", 1);
    private readonly Canvas cards = Screen("Guide Cards", 2);
    /// <summary>
    /// Holds the touch controls and the loadout bar, and is found by its tag as well as by
    /// reference.
    /// </summary>
    private readonly Widget controls = Group("Controls").Set(panel => panel.Object.Tag = Tags.TouchPanel);
    /// <summary>
    /// One loader for the whole scene. It is attached to the fader in the panels, and the
    /// deathmatch setup refers to the same one.
    /// </summary>
    private readonly FadeLoader fader = new();

    private readonly PlayerHud playerHud;
    private readonly StatusHud status;
    private readonly LoadoutBar loadout;
    private readonly PauseScreen pause;
    private readonly DeathmatchHud deathmatchHud;
    private readonly PlayerRig rig;
    private readonly SceneObject barrel;
    /// <summary>
    /// The screens are made before the manager, so they take a function that reads this field when
    /// called. Until the constructor assigns it the field is null, so none of them may call that
    /// function while being built.
    /// </summary>
    private readonly GameManager match = null!;
    private readonly EnemyWaveController waves;

    /// <summary>
    /// The order of the steps is fixed by what each one reads. The status HUD needs the pause menu,
    /// the rig needs the player HUD and the settings, and the manager needs them all.
    /// </summary>
    private MatchScene(Scene scene, Map map, LaunchOptions options)
    {
        (this.scene, this.map) = (scene, map);
        scene.Atmosphere = map.Day.Atmosphere;
        scenery = map.Create();
        // The scenery and its ambient sound go straight into the scene, not under gameplay, so
        // they are still there during a cut scene.
        scene
            .Add(scenery.Root)
            .Add(
                new AudioSource
                {
                    Clip = WorldSounds.Ambience(scene.Index),
                    Loop = true,
                    PlaysOnEnable = true,
                }
            );
        gameplay = scene.Add("Gameplay");
        // Kept in a field because both the wave controller and the zombie mode are given this same
        // template.
        barrel = scene.Template(Barrels.Explosive());

        playerHud = new PlayerHud(overlays, controls);
        loadout = new LoadoutBar(() => match);
        pause = new PauseScreen(() => match);
        status = new StatusHud(minimap, pause.Menu.Open);
        deathmatchHud = new DeathmatchHud(() => match);
        controls.Holding(loadout.Root);
        status.Root.Holding(deathmatchHud.Standing, deathmatchHud.Feed, deathmatchHud.Countdown);
        hudCanvas.With(new TouchRig()).Holding(controls, status.Root);

        var musicObject = new SceneObject("Music").With(music);
        // The settings come from the pause screen's own widgets, so the pause screen must be built
        // before the rig.
        var settings = new PlayerSettings(pause.Sensitivity, pause.AutoFireOn, pause.AutoFireOff);
        rig = new PlayerRig(scene, playerHud, levelManager, settings, [overlays, hudCanvas, cards], musicObject);
        rig.Main.At(map.PlayerStarts[0]);
        // The pause screen and the rig need each other. The rig was given the screen's settings
        // above, and only now can the screen be given the rig's look control.
        pause.Bind(rig.Look);

        var panels = Screen("Panels", 10);
        var revive = ReviveScreen.Build(() => match);
        // The fader goes in first, beneath the other panels. Manager adds the results and the
        // loading screen to this same canvas afterwards.
        panels.Holding(Wash(Color.Clear).Named("Fader").With(fader), revive, pause.Root, LayoutEditor());
        // From here on, the functions handed to the screens return a real manager.
        match = Manager(panels);
        waves = WaveController(revive);
        levelManager.With(new AudioSource(), match, waves, pause.Menu, new DamageTally());
        // Whatever is added to gameplay sleeps while an opening plays: the player, both managers,
        // the music and all of these canvases.
        gameplay.With(rig.Main, levelManager, musicObject, overlays, hudCanvas, cards, panels);
        gameplay.With(Minimap.Rig(map, rig.Camera.Transform, minimap), SpawnPoints());
        if (options.DebugOverlay)
            panels.Holding(DebugOverlay.Create());
    }

    /// <summary>
    /// Builds the result, loading and advert screens, puts them in the panels, and returns a
    /// manager that refers to them. It also adds two sound objects to gameplay. Call it once, after
    /// the rig and the HUD parts are set, since it reads their fields straight away.
    /// </summary>
    private GameManager Manager(Canvas panels)
    {
        var results = new ResultScreens(() => match);
        var loading = new LoadingScreen(KeyArt.Picture);
        var nativeAd = AdViews.NativePanel().At(Anchor.BottomRight, -StatusHud.Margin, StatusHud.Margin);
        var nativeAdCanvas = Group("Native Ad", nativeAd).Hidden();
        panels.Holding(
            results.Victory,
            results.Defeat,
            deathmatchHud.Victory,
            deathmatchHud.Defeat,
            deathmatchHud.Draw
        );
        panels.Object.With(results.Complete.Panel, results.Failed.Panel);
        // The loading screen is added last, so it lies over the results, the score card and the
        // advert.
        panels.Holding(deathmatchHud.ScoreCard, nativeAdCanvas, loading.Root);

        // The manager is only given references here. GunImages keeps the order of GunTable.Groups,
        // so an index into one matches the other. LightTheLamps is passed as a callback and does
        // not run now.
        return new GameManager
        {
            Night = new NightLook(map.Night.Atmosphere, map.Night.Intensity),
            DirectionalLightObj = scenery.Sun.Require<Light>(),
            FarAreas = scenery.FarAreas,
            FlashLight = rig.FlashLight,
            NightFell = LightTheLamps,

            MusicAudioSource = music,
            ButtonAudioSource = gameplay.AddChild("Buttons").Add(new AudioSource { Clip = UiSounds.Click }),
            VictoryAudioSource = gameplay.AddChild("Fanfare").Add(new AudioSource()),
            VictorySoundClips = [Music.Victory, Music.Reveille, Music.Triumph],
            HeadShotClip = UiSounds.Headshot,

            TouchControlsPanel = controls,
            AliveEnemiesText = status.Enemies,
            HealthBarSlider = status.Health,
            Helmet = new Armour { Slider = status.Helmet, Stock = loadout.Helmet },
            Vest = new Armour { Slider = status.Vest, Stock = loadout.Vest },
            Medkit = loadout.Medkit,
            GrenadeAmmoText = playerHud.GrenadeCount,
            PrimaryWeaponButtonComponent = loadout.PrimaryPicture,
            PistolButtonComponent = loadout.PistolPicture,
            KnifeButtonComponent = loadout.KnifePicture,
            GunImages = [.. GunTable.Groups.Select(gun => (Sprite)GunModels.Picture(gun.Slot))],
            ScopeImage = playerHud.ScopeImage,
            Scopes = ScopeOverlays.Of,

            OffScreenScript = status.AddPointers(scene, rig.Camera),
            KillBannerAnimation = status.KillBanner,
            HeadshotImage = Icons.Headshot,
            NormalKillImage = Icons.Skull,
            ExplosiveKillImage = Icons.Explosion,
            KnifeKillImage = Icons.Knife,

            VictoryLabel = results.Victory,
            DefeatLabel = results.Defeat,
            LevelCompletePanel = results.Complete,
            LevelFailedPanel = results.Failed,
            DoubleRewardButtonObject = results.DoubleButton,
            DoubleRewardTextObject = results.Doubled,
            TdmVictoryLabel = deathmatchHud.Victory,
            TdmDefeatLabel = deathmatchHud.Defeat,
            TdmDrawLabel = deathmatchHud.Draw,
            ScoreCardPanel = deathmatchHud.ScoreCard,
            VictoryOrDefeat = deathmatchHud.Outcome,
            TdmCoinsText = deathmatchHud.Coins,
            TdmGoldText = deathmatchHud.Gold,

            LoadingPanel = loading.Root,
            LoadingSlider = loading.Progress,
            StandardBannerBGImg = status.AdBackdrop,
            NativeAdCanvas = nativeAdCanvas,
            NativeAdGameObject = nativeAd,
        };
    }

    /// <summary>
    /// Needs the player HUD, the loadout and the status HUD, and the barrel template from the
    /// constructor.
    /// </summary>
    private EnemyWaveController WaveController(Widget revive)
    {
        var controller = new EnemyWaveController
        {
            RevivePanel = revive,
            PlayerSpawnPoints = map.PlayerStarts,
            BarrelPrefab = barrel,
            WaveTextObject = status.WaveBanner,
            Guides = GuideScreens.Build(controls, cards, playerHud, loadout),
        };
        playerHud.JoyStick.With(new OnTouchDragDisableSprint());
        // The stick exists before the controller, so its drag event can only be connected here,
        // once there is a controller to receive it.
        playerHud.Stick.Dragged += controller.SprintModeOnAndOff;
        return controller;
    }

    /// <summary>
    /// The manager receives this as NightFell. It changes only the lamps and the sun's colour,
    /// since the night's atmosphere and intensity are passed separately in NightLook. Nothing in
    /// this class turns the lamps off again.
    /// </summary>
    private void LightTheLamps()
    {
        scenery.NightLights.Active = true;
        scenery.Sun.Require<Light>().Color = map.Night.Color;
    }

    private SceneObject SpawnPoints()
    {
        // Each point uses its tag as its name too, and takes its whole pose from the map. An empty
        // array simply gives no points.
        IEnumerable<SceneObject> Tagged(string tag, Pose[] poses) =>
            poses.Select(pose => new SceneObject(tag) { Tag = tag }.At(pose));
        return new SceneObject("Spawn Points").With([
            .. Tagged(Tags.EnemySpawn, map.EnemySpawns),
            .. Tagged(Tags.TeamMateSpawn, map.TeamSpawns),
            .. Tagged(Tags.BarrelsSpawn, map.Barrels),
        ]);
    }

    /// <summary>
    /// Pairs each movable control with the icon that stands for it. A new touch button has to be
    /// listed here as well before the editor is told of it.
    /// </summary>
    private Widget LayoutEditor() =>
        pause.LayoutEditor(
            controls,
            cards,
            (playerHud.LeftFire, Icons.Fire),
            (playerHud.RightFire, Icons.Fire),
            (playerHud.Aim, Icons.Aim),
            (playerHud.Reload, Icons.Reload),
            (playerHud.Jump, Icons.Jump),
            (playerHud.Crouch, Icons.Crouch),
            (playerHud.Sprint, Icons.Sprint),
            (playerHud.Grenade, Icons.Grenade),
            (playerHud.Bash, Icons.Bash)
        );
}
