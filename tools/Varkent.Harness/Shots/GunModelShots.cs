/*
 * Lists picture sheets of guns, hands and effects, each picture taken in a small scene of its own.
 * Side photographs a bare model, while InHands and Playing set up a first-person view or an effect
 * and leave light, ground and timing to Outdoors. Frames repeats such a picture at nine moments to
 * show a clip as a strip. Every moment is a fresh scene run from its start, so no state passes
 * from one picture to the next.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Templates.Effects;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Harness.Shots;

/// <summary>Contact sheets of the weapons, their clips and the effects, apart from any match.</summary>
public sealed class GunModelShots : IShotList
{
    /// <summary>
    /// Leaves out the enum's first value; the sheets below index into this shortened list.
    /// </summary>
    private static readonly WeaponSlot[] Slots = Enum.GetValues<WeaponSlot>()[1..];

    /// <summary>
    /// Seconds is the time of the last of nine frames, not a step: 1.8 gives a picture every 0.2 s.
    /// Clip is the name of an animator trigger.
    /// </summary>
    private static readonly (WeaponSlot Slot, string Clip, float Seconds)[] Clips =
    [
        (WeaponSlot.Ak47, "Reload", 1.8f),
        (WeaponSlot.Pistol, "Reload", 1.8f),
        (WeaponSlot.T86, "Reload", 1.8f),
        (WeaponSlot.Shotgun, "Reload", 0.55f),
        (WeaponSlot.Sniper, "Fire", 1),
        (WeaponSlot.M5, "Melee", 0.4f),
        (WeaponSlot.Knife, "MeleeSwingLeft", 0.33f),
        (WeaponSlot.Grenade, "Pull", 0.5f),
    ];

    private static readonly Func<SceneObject>[] SmallEffects =
    [
        Fx.DirtImpact,
        Fx.StoneImpact,
        Fx.MetalImpact,
        Fx.WoodImpact,
        Fx.GlassImpact,
        Fx.WaterImpact,
        Fx.FleshImpact,
        Fx.ZombieFleshImpact,
        Fx.Fire,
    ];

    /// <summary>
    /// The aimed sheet drops the first and last of Slots, and the skins sheet the first gun number
    /// of each group. Slots without a scope overlay fall out through OfType, which skips nulls. The
    /// explosion squares its times to crowd the frames into the start: the first comes at about
    /// 0.07 s, the last at 1.74 s.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Pictures("armoury-models", () => Slots.Select(slot => Side(() => GunModels.Build(slot)))),
            Shot.Pictures(
                "armoury-skins",
                () =>
                    GunTable
                        .Groups.SelectMany(group => group.GunNumbers[1..])
                        .Select(gun => Side(() => GunModels.Build(gun)))
            ),
            Shot.Pictures("armoury-buttons", () => Slots.Select(slot => GunModels.Picture(slot).Texture)),
            Shot.Pictures(
                "armoury-scopes",
                () => Slots.Select(ScopeOverlays.Of).OfType<Sprite>().Select(sprite => sprite.Texture)
            ),
            Shot.Pictures("armoury-held", () => Slots.Select(slot => InHands(slot))),
            Shot.Pictures("armoury-aimed", () => Slots[1..^1].Select(slot => InHands(slot, aimed: true))),
            .. Clips.Select(play =>
                Shot.Pictures(
                    $"armoury-clip-{play.Slot}".ToLowerInvariant(),
                    () => Frames(play.Seconds, time => InHands(play.Slot, clip: play.Clip, seconds: time))
                )
            ),
            Shot.Pictures("effects-impacts", () => SmallEffects.Select(effect => Playing(effect, 2.5f, 0.17f))),
            Shot.Pictures(
                "effects-explosion",
                () => Frames(1.3f, time => Playing(Fx.Explosion, 11, time * time + 0.05f))
            ),
        ];

    /// <summary>
    /// Starts at a ninth of the span rather than at 0, and ends exactly on it.
    /// </summary>
    private static IEnumerable<Texture> Frames(float seconds, Func<float, Texture> at) =>
        Enumerable.Range(1, 9).Select(frame => at(seconds * frame / 9));

    private static Texture Side(Func<SceneObject> model) => Photograph.Of(model, 640, 360, V(-1, 0.15f, 0.1f));

    private static Texture InHands(WeaponSlot slot, bool aimed = false, string? clip = null, float seconds = 0.1f) =>
        Outdoors(
            seconds,
            scene =>
            {
                var model = ViewModels.Build(slot, gunNumber: -1);
                // The eye is at the origin. When aimed, the model is shifted so that its Sight
                // point lands EyeRelief straight ahead: a Sight of (0, 0.1, 0.2) with a relief of
                // 0.15 gives the offset (0, -0.1, -0.05). Otherwise the model takes its own hip
                // pose.
                scene.Add(
                    model.Root.At(
                        aimed
                            ? new Pose(Vector3.Forward * model.EyeRelief - model.Sight)
                            : new Pose(model.HipPosition, Quaternion.Euler(model.HipAngles))
                    )
                );
                // The clip starts with the scene, so the seconds handed to Outdoors decide which
                // moment of it is seen.
                if (clip is not null)
                    model.Root.Require<Animator>().SetTrigger(clip);
                // The near plane is this close because parts of the gun would otherwise be cut
                // away in front of the eye.
                scene.Add("Eye").Add(new Camera { FieldOfView = 55, Near = 0.01f });
            }
        );

    private static Texture Playing(Func<SceneObject> effect, float distance, float seconds) =>
        Outdoors(
            seconds,
            scene =>
            {
                scene.Add(effect().Playing().At(new Pose(V(0, -1.2f, distance), 120)));
                // The aim rises with distance: an impact at 2.5 m is viewed towards a height of
                // -1, the explosion at 11 m towards 0.7, which leaves room for its height.
                scene.Add(Camera.Looking(Vector3.Zero, V(0, distance * 0.2f - 1.5f, distance), 55));
            }
        );

    private static Texture Outdoors(float seconds, Action<Scene> build) =>
        new Photograph(
            640,
            360,
            scene =>
            {
                scene.Add(Light.Sun(-70, 40, Color.Hex(0xFFEBD0)));
                scene
                    .Add("Ground")
                    .Add(new MeshRenderer { Mesh = Box(200, 1, 200).Move(0, -2.2f, 0).Paint(0x8E8C86).ToMesh() });
                build(scene);
            }
        )
        {
            // The only place where the time asked for reaches the picture.
            Settle = seconds,
        };
}
