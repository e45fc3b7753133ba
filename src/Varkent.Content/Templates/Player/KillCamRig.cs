/*
 * Puts together the slow-motion kill shot. Add creates the director with its camera, letterbox and
 * time control, turns Flights and Endings into camera paths, and hands everything to a
 * BulletTimeController, which runs the sequence. Paths and dollies are scene templates: each path
 * has its own controller, while one dolly serves all shots of the bullet and another all shots of
 * the enemy. Bullet builds the projectile separately.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Content.Templates.Effects;
using Varkent.Game.CameraRigs;
using Varkent.Game.Weapons;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Templates;

/// <summary>The kill cam's director, its bullet, and the shots it chooses from.</summary>
internal static class KillCamRig
{
    /// <summary>Metres a scaled second: 20 m take two seconds to watch.</summary>
    public const float BulletSpeed = 42;
    /// <summary>
    /// At this scale the bullet covers 42 * 0.24, about 10 m, in a real second.
    /// </summary>
    private const float SlowMotion = 0.24f;
    private const float BarHeight = 64;

    /// <summary>
    /// Goes to each enemy path as ExcludedMasks, next to the Room that RoomFor builds. That box
    /// holds each point of the path and the same point at 0.35 of its distance from the enemy.
    /// </summary>
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    // Metres from the bullet, which flies along z. Each ends behind it, looking at what it is about to hit.
    private static readonly (float Longest, Vector3[] Path)[] Flights =
    [
        (22, [new(0.3f, 0.03f, 0.16f), new(0.26f, 0.06f, -0.14f), new(0.1f, 0.07f, -0.42f)]),
        (22, [new(-0.28f, -0.04f, 0.2f), new(-0.26f, 0.05f, -0.12f), new(-0.09f, 0.07f, -0.42f)]),
        (1000, [new(0.1f, 0.04f, 0.36f), new(0.3f, 0.02f, 0.02f), new(0.2f, 0.08f, -0.26f), new(0.08f, 0.06f, -0.46f)]),
        (
            1000,
            [
                new(0.14f, -0.05f, 0.34f),
                new(-0.16f, 0.04f, 0.24f),
                new(-0.28f, 0.07f, -0.1f),
                new(-0.08f, 0.06f, -0.46f),
            ]
        ),
    ];

    // Metres from the enemy, with the bullet coming along z; each is also used mirrored.
    private static readonly Vector3[][] Endings =
    [
        [new(1.7f, 0.1f, -2.1f), new(2.5f, 0.2f, -0.9f), new(2.7f, 0.4f, 0.3f)],
        [new(0.7f, 0.2f, -2.9f), new(0.9f, 0.4f, -2.3f), new(1, 0.7f, -1.7f)],
    ];

    /// <summary>
    /// Call it while the scene is being built: it adds the director to the scene and registers the
    /// templates there. The mask in layers decides what the kill camera draws.
    /// </summary>
    public static BulletTimeController Add(Scene scene, SceneObject[] hides, SceneObject music, int layers)
    {
        var director = scene.Add("Kill Cam").With(new AudioSource());
        // Starts inactive, so that its camera, listener and letterbox stay out of the way of the
        // player's own until the controller needs them.
        var brain = director.AddChild("Camera Brain").Inactive();
        brain
            .With(
                new Camera
                {
                    Depth = 3,
                    Near = 0.03f,
                    LayerMask = layers,
                },
                new AudioListener()
            )
            .AddChild(Letterbox());

        // TimeScaleController takes its time scale from a slider, so a hidden one is made just to
        // hold the value.
        var speed = Slider("Slow Motion", 0, 1).Hidden().Set(slider => slider.Value = SlowMotion);
        director.With(new TimeScaleController { TimeScale = speed }).AddChild(speed);

        var (chase, watch) = (Dolly(scene, fieldOfView: 48), Dolly(scene, fieldOfView: 46));
        // Flights with a Longest above 100 begin at 18 m and the others at 0, so the ranges
        // overlap. A shot of 10 m has the first two to choose from, one of 20 m all four, and one
        // of 50 m only the last two. The two Endings and their mirror images make four views of
        // the enemy.
        return director.Add(
            new BulletTimeController
            {
                Canvas = hides,
                GameplayMusic = music,
                CameraBrain = brain.Add(new CameraBrain()),
                BulletShootSoundClip = GunSounds.KillCam,
                DistanceToChangeCamera = 3,
                FinishingCameraDuration = 3,
                BulletTrackingSetup =
                [
                    .. Flights.Select(flight => new BulletTrackingSetup(
                        Track(scene, flight.Path, new VistrailBulletPathController()),
                        chase,
                        MinDistance: flight.Longest > 100 ? 18 : 0,
                        flight.Longest
                    )),
                ],
                EnemyTrackingSetup =
                [
                    .. Endings
                        .Concat(Endings.Select(Mirrored))
                        .Select(path => new TargetTrackingSetup(Track(scene, path, RoomFor(path)), watch)),
                ],
            }
        );
    }

    public static SceneObject Bullet()
    {
        var bullet = new SceneObject("Kill Cam Bullet") { Tag = Tags.ActionCamBullet, Layer = Layers.IgnoreRays };
        // The model has its own child, passed on as VisualTransform, so it can spin without
        // turning the root and its collider.
        var model = bullet.AddChild("Spin").With(Ammunition.Bullet());
        var wake = new Trail
        {
            Material = EffectMaterials.Thread,
            Width = 0.012f,
            Taper = 4,
            Life = 0.12f,
            HeadColor = Color.Hex(0xFFE2A8).WithAlpha(0.7f),
            TailColor = Color.White.WithAlpha(0),
        };
        // Placed on the axis of flight, behind the bullet, so that a spin about that axis does not
        // swing the trail around.
        model.AddChild("Wake").At(Vector3.Forward * -0.03f).Add(wake);
        return bullet.With(
            new SphereCollider { Radius = 0.02f, IsTrigger = true },
            new Bullet { VisualTransform = model.Transform }
        );
    }

    /// <summary>
    /// Each bar is offset by its own height, upwards at the top and downwards at the bottom, so it
    /// starts just outside the screen and slides in.
    /// </summary>
    private static Canvas Letterbox() =>
        Screen(
            "Letterbox",
            0,
            Wash(Color.Black).Along(Anchor.Top, BarHeight).SlidesIn(0, BarHeight),
            Wash(Color.Black).Along(Anchor.Bottom, BarHeight).SlidesIn(0, -BarHeight)
        );

    /// <summary>
    /// The SmoothPath goes on first, and the controller is then added to the same template. The
    /// result is the controller, which is what the tracking setups hold.
    /// </summary>
    private static VistrailPathController Track(Scene scene, Vector3[] path, VistrailPathController controller) =>
        scene.Template(new SceneObject("Camera Path").With(new SmoothPath(path))).Add(controller);

    private static CameraCartController Dolly(Scene scene, float fieldOfView) =>
        scene
            .Template(
                new SceneObject("Dolly").With(
                    new DollyCart { Speed = 3 },
                    new VirtualCamera { FieldOfView = fieldOfView }
                )
            )
            .Add(new CameraCartController { FollowTarget = true });

    /// <summary>The path itself, and most of the way from it to the enemy.</summary>
    private static VistrailEnemyPathController RoomFor(Vector3[] path) =>
        new()
        {
            Room = path.Aggregate(Bounds.Empty, (room, point) => room.Including(point).Including(point * 0.35f))
                .Grown(0.1f),
            ExcludedMasks = Scenery,
        };

    /// <summary>
    /// Only X changes sign: the camera moves to the enemy's other side, while the bullet still
    /// comes along z. A point at (1.7, 0.1, -2.1) becomes (-1.7, 0.1, -2.1).
    /// </summary>
    private static Vector3[] Mirrored(Vector3[] path) => [.. path.Select(point => point with { X = -point.X })];
}
