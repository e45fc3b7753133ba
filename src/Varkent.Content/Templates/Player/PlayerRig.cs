/*
 * Assembles the player from the HUD, scene and settings it is given: a body with its controls, a
 * look rig with its cameras, a flashlight, the kill cam, the weapons and the crosshair. The
 * constructor does it all in one pass and publishes each piece as a read-only property, which
 * later steps and the other builders read. Body and look rig hang side by side under Main, so the
 * view is not a child of the body. One reuse pool, a component of Main, serves marks, casings and
 * grenades alike.
 */
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Kit;
using Varkent.Game.Weapons;

namespace Varkent.Content.Templates;

/// <summary>The pause panel's controls that the player's look reads and writes.</summary>
public sealed record PlayerSettings(UiSlider Sensitivity, SceneObject AutoFireOn, SceneObject AutoFireOff);

/// <summary>The armed player, with all that he needs in a scene. His root stands at his feet, and is the caller's to add.</summary>
public sealed partial class PlayerRig
{
    private const float BodyRadius = 0.35f;
    private const float WeaponFieldOfView = 55;

    /// <summary>
    /// Everything but the hands' weapons and the minimap's markers. The view camera, the death
    /// camera and the kill cam use the same mask, so a new layer that the world should not show has
    /// to be left out here.
    /// </summary>
    private static readonly int WorldLayers = ~Layers.Mask(Layers.Gun, Layers.Minimap);

    private readonly Scene scene;
    private readonly PlayerHud hud;
    /// <summary>
    /// Field initializers run before the constructor's body, so the pool is there when it is
    /// attached to Main and when the weapons register their templates.
    /// </summary>
    private readonly ReusePool pool = new();

    /// <param name="levelManager">Gets the crosshair's component.</param>
    /// <param name="killCamHides">The first two come back afterwards; any others stay hidden.</param>
    public PlayerRig(
        Scene scene,
        PlayerHud hud,
        SceneObject levelManager,
        PlayerSettings settings,
        SceneObject[] killCamHides,
        SceneObject music
    )
    {
        (this.scene, this.hud) = (scene, hud);
        // The order of these steps matters, as each reads properties set above it. Look hangs on
        // Main, the camera on Look, and the weapon camera and flashlight on Camera; the weapons
        // need all of those and the kill cam, and the crosshair needs Player. A step moved up
        // would find null.
        Main = new SceneObject(Names.FpsMain).With(pool);
        Player = BuildBody();
        Look = BuildLook(settings);
        Camera = BuildViewCamera();
        WeaponCamera = Camera.Object.AddChild("Weapon Camera").Add(NewWeaponCamera());
        FlashLight = Camera.Object.AddChild(NewFlashLight());
        DeathCamera = Player.Object.AddChild(NewDeathCamera());
        KillCam = KillCamRig.Add(scene, killCamHides, music, WorldLayers);
        Weapons = BuildWeapons(levelManager);
        Crosshair = levelManager.Add(NewCrosshair());
    }

    public SceneObject Main { get; }
    public FPSPlayer Player { get; }
    public SmoothMouseLook Look { get; }
    public Camera Camera { get; }
    public Camera WeaponCamera { get; }
    public SceneObject FlashLight { get; }
    public SceneObject DeathCamera { get; }
    public BulletTimeController KillCam { get; }
    public PlayerWeapons Weapons { get; }
    public BasicCrossHairGameMode Crosshair { get; }

    /// <summary>
    /// Main's origin is at the feet, while the body's own origin is at the middle of its capsule.
    /// That is why the body is raised by half of the standing height, and why heights on its
    /// children count from his middle.
    /// </summary>
    private FPSPlayer BuildBody()
    {
        const float Height = FPSRigidBodyWalker.StandingHeight;
        // Name and tag are crossed between this object and its child below: this one is named
        // FpsPlayer and tagged Player, the child is named Player and tagged FpsPlayer. A lookup by
        // name and one by tag can therefore lead to different objects.
        var body = Main.AddChild(new SceneObject(Names.FpsPlayer) { Tag = Tags.Player, Layer = Layers.Player })
            .At(Vector3.Up * (Height / 2))
            .With(
                new CapsuleCollider { Radius = BodyRadius, Height = Height },
                new CharacterMotor(),
                new InputControl()
            );

        // What enemies aim at; low enough to be inside him when he crouches.
        body.AddChild(new SceneObject(Names.Player) { Tag = Tags.FpsPlayer }).At(Vector3.Up * 0.1f);
        var player = body.Add(
            new FPSPlayer
            {
                AudioSources = [body.Add(new AudioSource())],
                ReloadingVoice = VoiceSounds.Reloading,
                PainLittle = VoiceSounds.PlayerPain,
                PainBig = VoiceSounds.PlayerBigPain,
                AllChildrenOfCrosshair = hud.Crosshair.Images,
                CrosshairDot = hud.Crosshair.Dot,
                HitMarker = hud.HitMarker,
                HitMarkerSound = UiSounds.HitMarker,
                PainFlash = hud.Pain,
                AmmoText = hud.AmmoText,
            }
        );
        // The audio source in the initializer is added before the walker itself, because arguments
        // are evaluated first. It is separate from the one given to FPSPlayer, so steps and voice
        // do not share a source.
        body.With(
            new FPSRigidBodyWalker
            {
                FootstepOn = ImpactSounds.Footstep,
                JumpSound = ImpactSounds.Jump,
                LandSound = ImpactSounds.Land,
                FeetAudio = body.Add(new AudioSource()),
            },
            new SightsAim { AimSound = GunSounds.Aim }
        );
        return player;
    }

    /// <summary>
    /// Placed 1.7 above Main's origin, measured from the feet and not from the body's middle.
    /// </summary>
    private SmoothMouseLook BuildLook(PlayerSettings settings) =>
        Main.AddChild(Names.FpsCamera)
            .At(Vector3.Up * 1.7f)
            .Add(
                new SmoothMouseLook
                {
                    SensitivitySlider = settings.Sensitivity,
                    AutoFireOn = settings.AutoFireOn,
                    AutoFireOff = settings.AutoFireOff,
                    LeftFire = hud.LeftFire,
                    RightFire = hud.RightFire,

                    // No glide at any frame rate up to 60: a view that trails the mouse feels heavy.
                    SmoothSpeed = 1,
                }
            );

    private Camera BuildViewCamera()
    {
        var eye = Look.Object.AddChild("Main Camera").With(new AudioListener());
        // The offsets and the animator are added to the same object while this initializer runs,
        // so they exist before the component that refers to them.
        eye.Add(
            new ViewCamera
            {
                Offsets = eye.Add(new CamAndWeaponAnims()),
                Animator = eye.Add(new Animator(HeadClips.Controller)),
            }
        );
        return eye.Add(
            new Camera
            {
                FieldOfView = SightsAim.RestingFieldOfView,
                LayerMask = WorldLayers,
                Near = 0.08f,
            }
        );
    }

    /// <summary>
    /// Draws the weapon over the finished view: Depth 1 puts it later, and Backdrop.Keep leaves the
    /// world's picture in place. Its near plane of 0.01, against 0.08 for the view camera, keeps a
    /// gun close to the eye from being cut open.
    /// </summary>
    private static Camera NewWeaponCamera() =>
        new()
        {
            FieldOfView = WeaponFieldOfView,
            LayerMask = Layers.Mask(Layers.Gun),
            Backdrop = Backdrop.Keep,
            Depth = 1,
            Near = 0.01f,
            Far = 5,
        };

    // Ahead of the weapon, which would otherwise be burnt out by it.
    private static SceneObject NewFlashLight() =>
        new SceneObject("Flash Light")
            .At(new Vector3(0.05f, -0.08f, 0.3f))
            .With(
                new Light
                {
                    Kind = LightKind.Spot,
                    Color = Color.Hex(0xFFF2D8),
                    Intensity = 1.6f,
                    Range = 38,
                    SpotAngle = 46,
                }
            )
            .Inactive();

    /// <summary>
    /// Depth 2 puts its picture over both of the player's cameras once it is switched on. Until
    /// then it is inactive.
    /// </summary>
    private static SceneObject NewDeathCamera() =>
        new SceneObject("Drop Camera")
            .With(new Camera { Depth = 2, LayerMask = WorldLayers }, new DeathCamera())
            .Inactive();

    /// <summary>
    /// Reads Player for its input, so it can only be called after BuildBody.
    /// </summary>
    private BasicCrossHairGameMode NewCrosshair() =>
        new()
        {
            InputControlComponent = Player.Object.Require<InputControl>(),
            CrossHairGap = hud.Crosshair.Gap,
            Right = hud.Crosshair.Right,
            Left = hud.Crosshair.Left,
            Top = hud.Crosshair.Top,
            Bottom = hud.Crosshair.Bottom,
            CenterDot = hud.Crosshair.Dot,
            MovementCrosshairGap = 24,
        };
}
