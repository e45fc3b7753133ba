/*
 * Turns a key from the table of kinds into a complete zombie object, ready to be copied into a
 * scene. The table pairs a look, a gait, an animator, a voice and a function; Template raises the
 * body from the look, hangs hit boxes on its bones, then calls that function, which adds whatever
 * the kind carries and returns the behaviour component. That component, the voice, the health
 * manager and the navigation agent are attached to the root last. Meshes and animator controllers
 * are built once in static fields and shared by the templates that use them.
 */
using Varkent.Content.Animations;
using Varkent.Content.Models.Characters;
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Content.Templates.Effects;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;
using static Varkent.Content.Models.Characters.ZombieLooks;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Templates;

/// <summary>Templates of the eight kinds of zombie.</summary>
public static class Zombies
{
    /// <summary>Metres from its feet to the player's middle, which leaves about an arm's length between them.</summary>
    private const float AttackRange = 1.9f;

    /// <summary>
    /// Taken off the helmet mesh and given back as the position of its object, so the helmet stays
    /// in place but has its origin at its own centre and turns about it. It must be declared above
    /// HelmetMesh, because static fields are set in the order of the text.
    /// </summary>
    private static readonly Vector3 HelmetCentre = new(0, 1.8f, 0);

    /// <summary>
    /// Building an entry also builds its animator controller, so the first use of this table pays
    /// for every kind at once. The functions named last in an entry run only when a template is
    /// made.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        [ZombieKinds.Simple] = new(
            Shambler,
            Carriage.Shamble,
            ZombieControllers.Plain,
            ZombieSounds.Groan,
            (_, tuning) => new SimpleHeavyZombie { Tuning = tuning }
        ),
        [ZombieKinds.Heavy] = new(
            Brute,
            Carriage.Lumber,
            ZombieControllers.Plain,
            ZombieSounds.DeepGroan,
            (_, tuning) => new SimpleHeavyZombie { Tuning = tuning, PlayerDamage = 12 },
            Pitch: 0.8f
        ),
        [ZombieKinds.Crawl] = new(
            Dragger,
            Carriage.Drag,
            ZombieControllers.Plain,
            ZombieSounds.Gurgle,
            (_, tuning) => new CrawlZombie { Tuning = tuning }
        ),
        [ZombieKinds.Helmet] = new(
            Guard,
            Carriage.March,
            ZombieControllers.Helmeted,
            ZombieSounds.Groan,
            Helmeted,
            Pitch: 0.88f
        ),
        [ZombieKinds.Weapon] = new(
            Butcher,
            Carriage.Stalk,
            ZombieControllers.Plain,
            ZombieSounds.Pant,
            Armed,
            Pitch: 0.85f
        ),
        [ZombieKinds.Falling] = new(
            Convict,
            Carriage.Totter,
            ZombieControllers.Falling,
            ZombieSounds.Wail,
            Hanging,
            Pitch: 1.1f
        ),
        [ZombieKinds.Miner] = new(
            Miner,
            Carriage.Stoop,
            ZombieControllers.Mining,
            ZombieSounds.DeepGroan,
            Buried,
            Pitch: 1.05f
        ),
        [ZombieKinds.RoofCrawl] = new(
            Lurker,
            Carriage.Scuttle,
            ZombieControllers.FromCeiling,
            ZombieSounds.Pant,
            OnTheCeiling,
            Pitch: 1.3f
        ),
    };

    private static readonly Mesh HelmetMesh = Headgear
        .Bowl(rim: 0.125f)
        .Paint(0x5E6C48)
        .Move(0, 0.012f, 0)
        .Scale(1.05f, 1, 1.05f)
        .AsHead()
        .Bind(0)
        .Move(-HelmetCentre)
        .ToMesh();
    private static readonly Mesh AxeMesh = ZombieParts.Axe().ToMesh();
    private static readonly Mesh ClubMesh = ZombieParts.SpikedClub().ToMesh();
    /// <summary>
    /// Each lump is pushed out by 0.1 before it is turned, so the turn carries it round the ball;
    /// turned first, they would all sit on the same side.
    /// </summary>
    private static readonly Mesh BallMesh = (
        Sphere(0.12f, 8).Paint(0x8CE030)
        + Many(6, i => Sphere(0.055f, 6).Move(0, 0, 0.1f).Turn(i * 67, i * 137, 0)).Paint(0xD8FF70)
    ).ToMesh();

    public static IEnumerable<string> Keys => Kinds.Keys;

    /// <param name="key">One of <see cref="ZombieKinds"/>.</param>
    public static SceneObject Template(string key)
    {
        // An unknown key throws KeyNotFoundException here, before anything is built.
        var kind = Kinds[key];
        var root = new SceneObject(key);
        var rig = kind.Look.Raise(root);
        FitHitBoxes(rig, kind.Look.Body);

        // The behaviour and the health manager are given this same tuning. The stopping distance
        // grows with the body: a size of 1.2 stops at 1.9 * 1.2 = 2.28 metres.
        var tuning = new ZombieTuning
        {
            MyStoppingDistance = AttackRange * kind.Look.Size,
            MyTurningSpeed = 4,
            DeathAudioClip = ZombieSounds.Splat,
            WarningHealthColor = Theme.Amber,
            RedZoneColor = Theme.Danger,
            DeathSoundClips = ZombieSounds.Deaths,
            HeadshotClip = UiSounds.Headshot,
            KillClip = UiSounds.Kill,
            KnifeKillClip = UiSounds.KnifeKill,
        };
        // This may add objects and components to the rig, but the behaviour it returns is attached
        // only by the With call below.
        var zombie = kind.Behaviour(rig, tuning);
        var voice = Soldiers.Heard(3);
        (voice.Clip, voice.Pitch, voice.Loop, voice.PlaysOnEnable) = (kind.Mutter, kind.Pitch, true, true);
        // The crawling kind gets a lower bar, since its body stays near the ground. The health
        // manager needs this same object as its canvas.
        var bar = Soldiers.HealthBar(key == ZombieKinds.Crawl ? 0.95f : 2, out _);
        // Speed is the gait's own speed times the body's size, so that stride and ground covered
        // stay in step when a look is scaled. The agent starts enabled only for behaviours derived
        // from WalkingZombie; the others begin with it off.
        return root.With(bar, Minimap.EnemyMarker())
            .With(
                zombie,
                voice,
                new Animator(kind.Controller),
                new NavAgent
                {
                    Speed = kind.Carriage.Gait.Speed * kind.Look.Size,
                    Radius = 0.38f * kind.Look.Size,
                    Acceleration = 6,
                    Enabled = zombie is WalkingZombie,
                },
                new ZombieHealthManager
                {
                    MyName = key,
                    MyCanvas = bar,
                    Tuning = tuning,
                }
            );
    }

    /// <summary>Makes a collider on an object something that shots can hit.</summary>
    internal static SceneObject HitBox(this SceneObject part, Collider box, int zone = PlayerHitTarget.Body)
    {
        (part.Tag, part.Layer) = (Tags.Flesh, Layers.Creature);
        (box.IsTrigger, box.Senses) = (true, LayerMask.Of(Layers.IgnoreRays));
        // The zone tells a head shot from a body shot; a caller that names none gets Body.
        return part.With(box, new PlayerHitTarget { ShotType = zone });
    }

    /// <summary>
    /// The colliders sit on the bones and so follow the animation. Their lengths are the same for
    /// every body; only the thickness of torso, arms and thighs follows the anatomy.
    /// </summary>
    private static void FitHitBoxes(Rig<Bone> rig, Anatomy body)
    {
        // Distances run along the bone's own up axis from its joint, so the negative ones used for
        // the limbs reach down towards the next joint.
        void Fit(Bone bone, float from, float to, float radius) =>
            rig[bone].HitBox(CapsuleCollider.Between(Vector3.Up * from, Vector3.Up * to, radius));

        rig[Bone.Head]
            .HitBox(new SphereCollider { Center = V(0, 0.13f, 0.01f), Radius = 0.155f }, PlayerHitTarget.Head);
        // The upper end drops by as much as the radius grows, so the two add up to 0.46: girth 1
        // gives 0.26 and 0.2, girth 1.5 gives 0.16 and 0.3. A stout torso therefore doesn't swell
        // up into the head.
        Fit(Bone.Spine, -0.08f, 0.46f - 0.2f * body.Girth, 0.2f * body.Girth);
        foreach (var side in Side.Both)
        {
            Fit(side.UpperArm, 0, -0.26f, 0.075f * body.Brawn);
            Fit(side.Forearm, 0, -0.32f, 0.06f * body.Brawn);
            Fit(side.Thigh, -0.05f, -0.38f, 0.11f * body.Girth);
            Fit(side.Shin, 0, -0.36f, 0.09f);
        }
    }

    private static Zombie Helmeted(Rig<Bone> rig, ZombieTuning tuning) =>
        new HelmetZombie
        {
            Tuning = tuning,
            Helmet = Solid(rig.Mark(Bone.Head, "Helmet", HelmetCentre), HelmetMesh),
            HelmetAudioClip = ZombieSounds.HelmetClank,
        };

    private static Zombie Armed(Rig<Bone> rig, ZombieTuning tuning)
    {
        // Both weapons share one place in the right hand and start inactive, so neither shows
        // until one is activated.
        SceneObject Held(string name, Mesh mesh) =>
            Solid(rig[Bone.HandR].AddChild(name).At(Human.Palm), mesh).Inactive();
        return new WeaponZombie
        {
            Tuning = tuning,
            Weapon1 = Held("Axe", AxeMesh),
            Weapon2 = Held("Club", ClubMesh),
        };
    }

    /// <summary>
    /// The body is kinematic, so it hangs still until that is switched off, and its frozen rotation
    /// keeps it upright as it drops. It sits on the root beside the landing collider, so the whole
    /// figure falls as one.
    /// </summary>
    private static Zombie Hanging(Rig<Bone> rig, ZombieTuning tuning) =>
        new FallingZombie
        {
            Tuning = tuning,
            MyRigidBody = Landing(rig)
                .Add(
                    new RigidBody
                    {
                        Mass = 60,
                        IsKinematic = true,
                        IsDebris = true,
                        FreezeRotation = true,
                    }
                ),
        };

    private static Zombie OnTheCeiling(Rig<Bone> rig, ZombieTuning tuning)
    {
        // Called only for the collider and layer it sets on the root; this kind is given no rigid
        // body here.
        Landing(rig);
        return new RoofCrawlZombie { Tuning = tuning, PlayerDamage = 8 };
    }

    private static Zombie Buried(Rig<Bone> rig, ZombieTuning tuning)
    {
        var root = rig[Bone.Hips].Root;
        // Added already playing, so the dust bursts as soon as the zombie appears.
        root.AddChild(Fx.DustBurst().Playing());
        // A child of the root and not of the hand bone, so the arm's animation doesn't shift the
        // point or the direction of the throw.
        var hand = root.AddChild("Throw Point").At(new Pose(V(-0.2f, 1.5f, 0.7f), Quaternion.Euler(-5, 3, 0)));
        return new MinerZombie
        {
            Tuning = tuning,
            ZombieBallStartPos = hand,
            ZombieBall = Ball(),
        };
    }

    /// <summary>
    /// Held by the miner's behaviour as a model to throw and not added under the zombie, so it
    /// isn't part of the visible body.
    /// </summary>
    private static SceneObject Ball() =>
        new SceneObject("Zombie Ball") { Layer = Layers.IgnoreRays }
            .With(
                new MeshRenderer { Mesh = BallMesh, Material = Hides.Glow },
                new SphereCollider { Radius = 0.16f, IsTrigger = true },
                new RigidBody
                {
                    Mass = 2,
                    IsDebris = true,
                    Friction = 1,
                },
                new ZombieBall { SplatAudioClip = ZombieSounds.Splat }
            )
            .With(Fx.SmokeTrail(Color.Hex(0x8CE030)));

    /// <summary>Gives a zombie that comes from above something to land on, and returns its root.</summary>
    private static SceneObject Landing(Rig<Bone> rig)
    {
        // The sphere's centre is one radius above the root, so its lowest point is at 0, level
        // with the feet.
        const float Radius = 0.15f;
        var root = rig[Bone.Hips].Root;
        // Changes the root alone: the hit boxes are on the bones' own objects and keep the
        // creature layer.
        root.Layer = Layers.IgnoreRays;
        return root.With(
            new SphereCollider
            {
                Center = Vector3.Up * Radius,
                Radius = Radius,
                IsTrigger = true,
            }
        );
    }

    private static SceneObject Solid(SceneObject part, Mesh mesh) =>
        part.With(new MeshRenderer { Mesh = mesh, Material = Hides.Steel });

    /// <param name="Behaviour">Adds what the kind carries to its body, and makes its behaviour.</param>
    /// <param name="Pitch">Of its voice.</param>
    private sealed record Kind(
        ZombieLook Look,
        Carriage Carriage,
        Func<ZombieLook, Carriage, AnimatorController> Animate,
        AudioClip Mutter,
        Func<Rig<Bone>, ZombieTuning, Zombie> Behaviour,
        float Pitch = 1
    )
    {
        /// <summary>
        /// Set once while the record is constructed, so every template of a kind shares one
        /// controller. As a computed property it would build a new one at each read.
        /// </summary>
        public AnimatorController Controller { get; } = Animate(Look, Carriage);
    }
}
