/*
 * Builds the player's view of reloading and of throwing a grenade, by moving the gun, its loose
 * parts and the left hand on separate tracks. A part looks held because it and the hand get the
 * same offsets at the same times, the hand's being shifted by ToMagazine, which leads from its
 * usual hold to the magazine. For picks the clips by the weapon's mechanism. PullPin ends in the
 * pose in which Throw begins, so the two have to be changed together.
 */
using Varkent.Content.Models.Guns;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

// The left hand's errands: magazines, shells and the grenade's pin.
internal static partial class ViewClips
{
    /// <summary>
    /// The gun's last key stands at this time and the ones before it at fixed times up to 1.72 s,
    /// so a smaller value would put the keys out of order. ShellSeconds is bound in the same way by
    /// 0.42 s.
    /// </summary>
    private const float MagazineSeconds = 2;
    private const float ShellSeconds = 0.55f;

    /// <summary>From the gun to the player's belt, below the view.</summary>
    private static readonly Vector3 ToBelt = V(-0.1f, -0.42f, -0.14f);

    private static readonly Vector3 WindUp = V(0.01f, 0.085f, -0.02f);
    private static readonly Vector3 WindUpTurn = V(-18, 8, -10);

    /// <summary>
    /// The length of one Reload clip, which for a pump gun covers a single shell and not the whole
    /// tube.
    /// </summary>
    public static float ReloadSeconds(GunDesign design) =>
        design.Mechanism == Mechanism.Pump ? ShellSeconds : MagazineSeconds;

    /// <summary>
    /// One magazine part goes down to the belt and comes back as the new one. It waits there from
    /// 0.76 to 0.86 s, and the gun is jolted at 1.34 s, just after it is home.
    /// </summary>
    private static AnimationClip ChangeMagazine(GunDesign design)
    {
        bool pistol = design.Mechanism == Mechanism.Slide;
        var hold = ToMagazine(design);
        var clear = V(0, -0.08f, pistol ? -0.02f : 0.01f);
        var grasp = pistol ? V(-10, 0, 0) : V(-48, 12, -8);
        // A magazine behind the grip only comes into view if the gun is held farther out.
        bool bullpup = design.MagazineHold.Z < -100;
        var (tilt, lift) = bullpup
            ? (V(-9, -15, -38), V(-0.03f, 0.11f, 0.2f))
            : (V(-14, -14, -26), V(-0.025f, pistol ? 0.07f : 0.06f, 0.07f));
        // Used once from Rest for the magazine and once from hold for the hand, so the distance
        // between them stays equal to hold from 0.36 to 1.3 s.
        Keyframe[] Trip(Vector3 from) =>
            [
                (0.36f, from),
                (0.5f, from + clear),
                (0.76f, from + ToBelt),
                (0.86f, from + ToBelt),
                (1.14f, from + clear),
                (1.22f, from + clear * 0.7f),
                (1.3f, from, Ease.In),
            ];

        return new AnimationClip(Reload, MagazineSeconds)
            .Turn(
                Held,
                (0, Rest),
                (0.34f, tilt),
                (0.52f, tilt + V(4, 0, 3)),
                (1.26f, tilt),
                (1.34f, tilt + V(-6, 0, -4), Ease.Out),
                (1.6f, -7, -8, 10),
                (1.72f, -3, -6, 13, Ease.Out),
                (MagazineSeconds, Rest)
            )
            .Move(
                Held,
                (0, Rest),
                (0.34f, lift),
                (0.52f, lift * 0.85f),
                (1.26f, lift * 0.9f),
                (1.34f, lift * 1.15f, Ease.Out),
                (1.6f, 0, 0.01f, -0.012f),
                (1.72f, 0, 0.01f, 0.014f, Ease.Out),
                (MagazineSeconds, Rest)
            )
            .Move(Magazine, Trip(Rest))
            .Move(LeftHand, [(0.04f, Rest), .. Trip(hold), (1.4f, hold), (1.7f, Rest)])
            .Turn(LeftHand, (0.04f, Rest), (0.34f, grasp), (1.4f, grasp), (1.7f, Rest))
            .Move(Action, (1.48f, Rest), (1.62f, 0, 0, pistol ? -0.036f : -0.06f), (1.68f, Rest, Ease.In));
    }

    /// <summary>The gun stays rolled over from start to end, so that one shell follows another smoothly.</summary>
    private static AnimationClip LoadShell(GunDesign design)
    {
        // The hand takes the shell a little below and behind the magazine hold. Both follow fetch,
        // gate and home together until 0.42 s; then the hand alone drops away for the next shell.
        var hold = ToMagazine(design) + V(0, -0.012f, -0.02f);
        var (gate, fetch) = (V(-0.004f, -0.04f, -0.03f), ToBelt * 0.55f);
        var (tilt, lift) = (V(-13, -9, -42), V(-0.02f, 0.04f, 0.06f));
        return new AnimationClip(Reload, ShellSeconds)
            .Turn(Held, (0.34f, tilt), (0.42f, tilt + V(-2.5f, 0, -3)), (ShellSeconds, tilt))
            .Move(Held, (0.34f, lift), (0.42f, lift + V(0, 0.003f, 0.012f)), (ShellSeconds, lift))
            .Move(Magazine, (0.1f, fetch), (0.3f, gate), (0.42f, Rest))
            .Move(LeftHand, (0.1f, hold + fetch), (0.3f, hold + gate), (0.42f, hold), (ShellSeconds, hold + gate * 2));
    }

    private static AnimationClip PullPin(GunDesign design)
    {
        // The Magazine part is what the hand draws off here: from 0.22 to 0.45 s both travel by
        // away.
        var (ring, away) = (ToMagazine(design), V(-0.36f, -0.42f, -0.1f));
        var shown = V(-0.07f, 0.02f, 0);
        return new AnimationClip(Pull, 0.5f)
            .Move(Held, (0, Rest), (0.16f, shown), (0.22f, shown), (0.5f, WindUp))
            .Turn(Held, (0, Rest), (0.16f, 0, 0, 14), (0.5f, WindUpTurn))
            .Move(LeftHand, (0, Rest), (0.16f, ring), (0.22f, ring), (0.45f, ring + away))
            .Move(Magazine, (0.22f, Rest), (0.45f, away));
    }

    /// <summary>
    /// The Body vanishes at Strike, when it is let go, and returns at 0.45 s while the hand is 0.36
    /// below its place, so the next grenade comes up with the hand. The Magazine part, already
    /// pulled off, stays hidden until the same moment.
    /// </summary>
    private static AnimationClip Throw() =>
        new AnimationClip(Fire, 0.7f)
            .Move(
                Held,
                (0, WindUp),
                (Strike, -0.05f, 0.13f, 0.22f, Ease.In),
                (0.38f, -0.12f, -0.36f, 0.1f),
                (0.5f, 0, -0.36f, 0),
                (0.7f, Rest)
            )
            .Turn(Held, (0, WindUpTurn), (Strike, 15, -8, 0), (0.38f, 55, -20, 10), (0.7f, Rest))
            .Scale(Body, (0, 1), (Strike, 0.001f, Ease.Step), (0.45f, 1, Ease.Step))
            .Scale(Magazine, (0, 0.001f), (0.45f, 1, Ease.Step));

    /// <summary>
    /// Holds are given in millimetres in the gun's space: a magazine at Z 60 and a left hand at Z
    /// 260 give 200 mm backwards. The design must have a left hand, or this throws.
    /// </summary>
    private static Vector3 ToMagazine(GunDesign design) =>
        (design.MagazineHold - design.LeftHand!.Hold) * GunDesign.Millimetre;
}
