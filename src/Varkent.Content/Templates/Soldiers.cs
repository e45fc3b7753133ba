/*
 * Makes the computer-controlled soldiers, friend and foe, and the cover, patrol points and hit
 * effects that they use in a scene. The public methods differ only in the table row, the look and
 * the side that they pass to Build, which does the work: model, hit boxes, vision, rifle, overhead
 * signs, movement and finally the NPC component that refers to them all. Deathmatch soldiers also
 * go through Labelled for a name above the head. Health bars and audio sources are shared with the
 * robot's template.
 */
using Varkent.Content.Maps;
using Varkent.Content.Models.Characters;
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Content.Tables;
using Varkent.Content.Templates.Effects;
using Varkent.Game.Kit;
using Varkent.Game.Soldiers;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Templates;

/// <summary>Templates of the computer soldiers, and what they need in a scene.</summary>
public static class Soldiers
{
    /// <summary>
    /// Each soldier gets one of these as his own side and the other as his target's, so the two
    /// must stay different.
    /// </summary>
    public const int PlayersSide = 0;
    public const int EnemySide = 1;

    /// <summary>Metres above his feet.</summary>
    private const float Overhead = 2.1f;

    /// <summary>A mission's soldier, from 0, the weakest, to 4.</summary>
    public static SceneObject Enemy(int strength) =>
        Build(SoldierTable.Enemies[strength], SoldierLooks.Enemies[strength], isFriend: false).Object;

    /// <summary>A target for the firing lesson.</summary>
    public static SceneObject Pupil() => Build(SoldierTable.Pupil, SoldierLooks.Enemies[0], isFriend: false).Object;

    /// <summary>
    /// Wears the look of the weakest enemy, as the pupil does, but has his own row of figures.
    /// </summary>
    public static SceneObject Lookout() => Build(SoldierTable.Lookout, SoldierLooks.Enemies[0], isFriend: false).Object;

    /// <summary>One of the player's three team mates in a deathmatch.</summary>
    public static SceneObject TeamMate(int place) =>
        Labelled(Build(SoldierTable.TeamMate, SoldierLooks.Team[place], isFriend: true), Theme.Friend);

    /// <summary>One of the four opponents in a deathmatch.</summary>
    public static SceneObject Rival(int place) =>
        Labelled(Build(SoldierTable.Rival, SoldierLooks.Enemies[place + 1], isFriend: false), Theme.Danger);

    /// <summary>A map's cover and patrol points.</summary>
    public static SceneObject Posts(Map map) => Posts(map.Covers.Select(cover => cover.Pose), map.PatrolPoints);

    /// <summary>
    /// The hit effects come along with the posts, so a scene that adds these has them without a
    /// further call. Either sequence may be empty; the cover list and effects are still made.
    /// </summary>
    public static SceneObject Posts(IEnumerable<Pose> covers, IEnumerable<Pose> patrol) =>
        new SceneObject("Soldiers' Posts")
            .With(new CoverList())
            .With(covers.Select(place => new SceneObject("Cover").At(place).With(new Cover())))
            .With(patrol.Select(place => new SceneObject("Patrol Point") { Tag = Tags.PatrolPoint }.At(place)))
            .With(HitEffects());

    /// <summary>A bar that floats over an enemy's head while the crosshair is on him.</summary>
    internal static Canvas HealthBar(float height, out UiSlider bar) =>
        Floating(Billboard("Health Bar", 80, 10, bar = Bar(80, 10, Theme.Good)), height).Hidden();

    /// <summary>A voice, or a gun, heard in full within so many metres.</summary>
    internal static AudioSource Heard(float metres) =>
        new()
        {
            SpatialBlend = 1,
            MinDistance = metres,
            MaxDistance = 120,
        };

    /// <summary>
    /// The look is chosen by the caller from an array, and an index out of range throws there.
    /// Rivals skip the weakest look: places 0 to 3 take looks 1 to 4.
    /// </summary>
    private static NPC Build(SoldierKind kind, SoldierLook look, bool isFriend)
    {
        var model = SoldierModels.Build(look, kind.Name);
        var root = model.Root;
        // Fits boxes, joints and kinematic bodies to the bones, so the same parts take hits while
        // he lives and fall when he is let go.
        Ragdoll.Fit(model.Rig);
        // Despite its name, this point is attached to the chest bone. It is a tiny trigger on a
        // layer that rays ignore, so it marks where to aim without stopping a shot.
        var aimPoint = model.Rig.Mark(Bone.Chest, "Head Target", new(0, 1.38f, 0));
        aimPoint.Layer = Layers.IgnoreRays;
        // The target side is the opposite of the MyFraction given to the NPC below. If one is
        // changed without the other, he would look for his own side.
        var vision = new NPCVision
        {
            MyHeadTarget = aimPoint.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true }),
            TargetFraction = isFriend ? EnemySide : PlayersSide,
            PlayerIsFriendly = isFriend,
            FOV = kind.FieldOfView,
            DetectionRange = kind.Sight,
        };
        // He looks from the height of his rifle, so that what he can see over his cover he can also hit.
        model.Rig.Mark(Bone.Chest, "Vision", new(0.1f, 1.42f, 0)).Add(vision);
        // While he carries it, the rifle's box is disabled and its body kinematic, so it neither
        // collides nor falls. The NPC gets the same object as DropWeaponItem.
        model.Rifle.With(
            new BoxCollider
            {
                Center = new(0, 0.06f, 0.16f),
                Size = new(0.05f, 0.16f, 0.88f),
                IsTrigger = true,
                Enabled = false,
            },
            Ragdoll.Limp(3)
        );

        // The bar starts hidden, while the marker at the same height does not. The marker's colour
        // tells friend from foe.
        var health = HealthBar(Overhead, out var bar);
        var mark = Icon(Icons.Down, 30).Tinted(isFriend ? Theme.Friend : Theme.Danger);
        var marker = Floating(Billboard("Marker", 30, 30, mark), Overhead);
        var blip = isFriend ? Minimap.TeamMarker() : Minimap.EnemyMarker();
        // With returns the soldier's root, so the layer is set on him and not on the last sign
        // added.
        root.With(health, marker, blip).Layer = Layers.IgnoreRays;
        // The capsule is 1.8 high with its centre at 0.9, so it stands exactly on his feet. The
        // aiming component starts disabled and with no weight, so the arms follow the plain
        // animation until something turns it on.
        root.With(
            new CapsuleCollider
            {
                Center = Vector3.Up * 0.9f,
                Height = 1.8f,
                Radius = 0.3f,
            },
            new NavAgent
            {
                Speed = 0.5f,
                Acceleration = 2,
                StoppingDistance = 0.3f,
            },
            new NavMover(),
            new AimIKLite
            {
                Bones = model.AimBones,
                AimTransform = model.Muzzle.Transform,
                Weight = 0,
                Enabled = false,
            },
            new OtherEnemyFriend()
        );
        // Added last, since it takes references to almost everything made above. PatrolSpeed and
        // FollowSpeed both come from the row's Pace, so they cannot be tuned apart in the table.
        // Only the kind named FighterEnemy gets a health pickup; for the others the field is null.
        return root.Add(
            new NPC
            {
                Debug = false,
                Tuning = new()
                {
                    IAmPlayerFriend = isFriend,
                    Damage = kind.Damage,
                    ShootingAccuracySpread = kind.Spread,
                    PatrolSpeed = kind.Pace,
                    FollowSpeed = kind.Pace,
                    AnimSpeedMultiplier = kind.Tempo,
                    UseCoverList = kind.TakesCover,
                    CalmDownTimer = 1,
                    RandomPos = 4,
                    FireSFX = GunSounds.SoldierShot,
                    ReloadingClipSound = GunSounds.MagazineIn,
                    ShoutSound = VoiceSounds.Shout,
                    PainSFX = VoiceSounds.SoldierPains,
                    DeathSoundClips = VoiceSounds.SoldierDeaths,
                    KillClip = UiSounds.Kill,
                    HeadshotClip = UiSounds.Headshot,
                    KnifeKillClip = UiSounds.KnifeKill,
                },
                VisionSensor = vision,
                MyFraction = isFriend ? PlayersSide : EnemySide,
                Health = kind.Health,
                DefaultBehavior = kind.Orders,
                HealthSliderObject = health,
                HealthSliderComponent = bar,
                HealthImage = bar.FillImage!,
                EnemyIndicator = marker,
                HiddenAtDeath = [blip],
                ShootPoint = model.Muzzle.Add(new FirePointNPC()),
                FireFX = model.Muzzle.AddChild(Fx.MuzzleFlash(Fx.DistantFlash)),
                Tracer = model
                    .Muzzle.AddChild("Tracer")
                    .Add(new BulletTrail { TracerEffect = Fx.TracerTrail(Fx.DistantTracer) }),
                MagazineObject = model.Magazine,
                DropWeaponItem = model.Rifle,
                PickupHealthByPlayer = kind.Name == Names.FighterEnemy ? Pickups.Health() : null,
                RandomAudioSource = root.AddChild("Kill Sounds").Add(new AudioSource()),
            }
        );
    }

    /// <summary>
    /// The label starts empty, so the name has to be filled in through MYName, and it is kept out
    /// of translation because it is a name. It floats at 2.1 + 0.3 = 2.4, above the marker.
    /// </summary>
    private static SceneObject Labelled(NPC soldier, Color color)
    {
        soldier.MYName = Label("", 26, 260).Tinted(color).Shadowed().Untranslated();
        var label = Floating(Billboard("Name", 260, 32, soldier.MYName), Overhead + 0.3f);
        // Makes a new list that keeps the minimap marker and adds the label. Assigning the label
        // alone would leave the marker showing after death.
        soldier.HiddenAtDeath = [.. soldier.HiddenAtDeath, label];
        return soldier.Object.With(label.Object);
    }

    /// <summary>
    /// Moves the canvas that it is given and returns the same one, so calls can be chained.
    /// </summary>
    private static Canvas Floating(Canvas canvas, float height)
    {
        canvas.Object.At(Vector3.Up * height);
        return canvas;
    }

    /// <summary>
    /// Flesh and Player share one burst object, so the table's values hold it twice. Distinct makes
    /// sure that it is added as a child only once.
    /// </summary>
    private static SceneObject HitEffects()
    {
        var (stone, blood) = (Fx.StoneImpact(), Fx.FleshImpact());
        Dictionary<string, SceneObject> bursts = new()
        {
            [Tags.Concrete] = stone,
            [Tags.Wood] = Fx.WoodImpact(),
            [Tags.Dirt] = Fx.DirtImpact(),
            [Tags.Metal] = Fx.MetalImpact(),
            [Tags.Flesh] = blood,
            [Tags.Player] = blood,
        };
        return new SceneObject("Hit Effects")
            .With(new SurfaceHitFx { Bursts = bursts, RicochetSounds = [ImpactSounds.Ricochet] })
            .With(bursts.Values.Distinct());
    }
}
