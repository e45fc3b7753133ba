/*
 * Builds the helicopters and jets seen over a mission as trees of scene objects, along with the
 * clips that move them. Running makes a helicopter with spinning rotors and engine noise,
 * Departing hangs one under a root that carries the take-off clip, and FlyOver does the like for
 * two jets. The clips find what they move by child name, so those children must bear the names in
 * Body and Downwash. As the clips move Body and not the root, the root keeps the pose it was given
 * and the flight path is relative to it.
 */
using Varkent.Content.Models;
using Varkent.Content.Sounds;
using Varkent.Content.Templates.Effects;
using Varkent.Game.Match.Hooks;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Templates;

/// <summary>What flies over the missions.</summary>
internal static class Aircraft
{
    public const string Downwash = "Downwash";

    private const string Body = "Body";
    private const float PassSeconds = 7;
    private const float PassLength = 900;
    private const float ClimbSeconds = 24;

    private static readonly Material JetPaint = new() { Gloss = 0.5f, Metal = 0.4f };

    /// <summary>The smear that turning blades leave on the eye, so a still picture shows them spinning.</summary>
    private static readonly Material Blur = new()
    {
        Color = Color.Hex(0x30363A).WithAlpha(0.09f),
        Blend = Blend.Alpha,
        TwoSided = true,
    };

    /// <summary>
    /// The nose lies at +Z, the way that Pass flies.
    /// </summary>
    private static readonly Mesh Jet = Merge(
            Lathe(8, (0, -6.5f), (0.75f, -6.5f), (1, -2), (0.8f, 3), (0.35f, 6), (0, 7.5f)).AlongZ().Paint(0x66727E),
            ExtrudePlan(0.16f, 0.04f, (0.6f, 2), (5, -3), (5, -4.2f), (0.6f, -3.6f)).MirrorX().Paint(0x58636E),
            ExtrudePlan(0.12f, 0.03f, (0.5f, -4.4f), (2.8f, -6.3f), (2.8f, -7), (0.5f, -6.4f))
                .MirrorX()
                .Paint(0x58636E),
            Extrude(0.14f, 0.03f, (-3.6f, 0.6f), (-6, 3), (-6.8f, 3), (-6.3f, 0.6f)).Paint(0x8E2F28),
            Sphere(0.55f, 8).Scale(1, 1, 2.8f).Move(0, 0.7f, 3).Paint(0x16222E)
        )
        .ToMesh();

    /// <summary>
    /// From 300 metres behind the root to 600 ahead in 7 seconds is about 129 metres a second. The
    /// pair crosses the root after a third of that time, just when the roll to 40 degrees begins.
    /// The closing event needs the AnimationEndScript that FlyOver puts beside the animator.
    /// </summary>
    private static readonly AnimationClip Pass = new AnimationClip("Pass", PassSeconds)
        .Move(Body, (0, 0, 0, -PassLength / 3), (PassSeconds, 0, 30, PassLength * 2 / 3, Ease.Linear))
        .Turn(Body, (0, 0, 0, 0), (PassSeconds / 3, 0, 0, 0), (PassSeconds, 0, 0, 40))
        .Event<AnimationEndScript>(PassSeconds, pass => pass.DisableGameObjectOnAnimationEnd());

    /// <summary>
    /// It rises 14 metres in 5 seconds and swings round between seconds 2 and 7, so the turn
    /// overlaps the start of the long climb away. The downwash goes off at second 4, while the
    /// craft is still rising over the pad.
    /// </summary>
    private static readonly AnimationClip TakeOff = new AnimationClip("Take Off", ClimbSeconds)
        .Move(Body, (0, 0, 0, 0), (5, 0, 14, 0), (ClimbSeconds, 120, 110, -420, Ease.In))
        .Turn(Body, (0, 0, 0, 0), (2, 0, 0, 0), (7, 4, 165, 0), (12, 14, 165, 0))
        .Active(Downwash, (0, true), (4, false))
        .Event<AnimationEndDestroy>(ClimbSeconds, body => body.DestroyME());

    /// <summary>A helicopter with its rotors turning.</summary>
    public static SceneObject Running(string name)
    {
        var helicopter = Helicopter.Create();
        helicopter.Name = name;
        // Both rotor names must be found in the model, or Spin would be handed null. 1150 degrees
        // a second is about 3.2 turns, and the tail's 1900 about 5.3.
        Spin(helicopter.Child(Helicopter.MainRotor)!, 1150, 5.6f);
        Spin(helicopter.Child(Helicopter.TailRotor)!, 1900, 1);
        return helicopter.With(Noise(WorldSounds.Helicopter, loop: true, fullWithin: 10));
    }

    /// <param name="speed">Degrees a second.</param>
    private static void Spin(SceneObject rotor, float speed, float radius)
    {
        rotor.Add(new HeliRotor { Speed = speed });
        rotor.AddChild(Blurred(radius));
    }

    private static SceneObject Blurred(float radius) =>
        new SceneObject("Blur").With(
            new MeshRenderer
            {
                Mesh = Cylinder(radius, 0.01f, 20).ToMesh(),
                Material = Blur,
                CastsShadows = false,
            }
        );

    /// <summary>The helicopter that brought the player; it leaves for good once its animator is enabled.</summary>
    public static SceneObject Departing(Pose pad, out Animator takeOff)
    {
        takeOff = new Animator(TakeOff) { Enabled = false };
        return new SceneObject("Helicopter")
            .At(pad)
            .With(takeOff)
            .With(
                Running(Body).With(new AnimationEndDestroy()),
                new SceneObject(Downwash).With(Fx.DustBurst().Scaled(4).Playing())
            );
    }

    /// <summary>A pair of jets that cross the map on a heading each time they are activated.</summary>
    public static SceneObject FlyOver(float heading)
    {
        SceneObject Plane(Vector3 place) =>
            new SceneObject("Jet")
                .At(place)
                .With(
                    new MeshRenderer
                    {
                        Mesh = Jet,
                        Material = JetPaint,
                        CastsShadows = false,
                    }
                );
        // The noise sits on the moving pair rather than on the still root, so it sweeps past with
        // the jets. Above the root they are 48 + 10 = 58 metres up, within the 70 where the sound
        // is at its fullest.
        var pair = new SceneObject(Body)
            .With(Plane(Vector3.Zero), Plane(V(14, 2, -16)))
            .With(Noise(WorldSounds.Jet, loop: false, fullWithin: 70));
        return new SceneObject("Fly-over")
            .At(new Pose(V(0, 48, 0), heading))
            .With(pair)
            .With(new Animator(Pass), new AnimationEndScript())
            .Inactive();
    }

    /// <summary>
    /// Playing on enable is what lets an inactive fly-over stay silent until it is activated.
    /// </summary>
    private static AudioSource Noise(AudioClip clip, bool loop, float fullWithin) =>
        new()
        {
            Clip = clip,
            Loop = loop,
            PlaysOnEnable = true,
            SpatialBlend = 1,
            MinDistance = fullWithin,
            MaxDistance = 500,
        };
}
