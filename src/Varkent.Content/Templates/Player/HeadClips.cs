/*
 * Builds the animator controller that tilts the player's view by writing angles to CamAngleAnim.
 * Each action has a short clip from Nod, named after its trigger, and Build joins them all to a
 * resting clip to which they return.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Content.Templates;

/// <summary>The small turns of the head that go with what the hands do. Seconds, and Euler degrees.</summary>
internal static class HeadClips
{
    /// <summary>
    /// The two swings mirror each other: yaw and roll change sign and pitch does not. A nod peaks
    /// at 25% and 60% of its time, so the 0.55 s switch peaks at about 0.14 s and 0.33 s.
    /// </summary>
    public static readonly AnimatorController Controller = Build(
        Nod(CameraTriggers.Switch, 0.55f, new(0.9f, 0.3f, -0.6f), new(-0.2f, 0, 0.2f)),
        Nod(CameraTriggers.SwingLeft, 0.7f, new(-0.8f, 1.6f, -1), new(1, -2.4f, 1.8f)),
        Nod(CameraTriggers.SwingRight, 0.7f, new(-0.8f, -1.6f, 1), new(1, 2.4f, -1.8f)),
        Nod(CameraTriggers.ReloadPistol, 1.25f, new(0.7f, 0.3f, 0.6f), new(-0.4f, 0, -0.4f)),
        Nod(CameraTriggers.ReloadCarbine, 1.75f, new(0.9f, -0.4f, 1), new(-0.4f, 0.2f, -0.5f)),
        Nod(CameraTriggers.ReloadRifle, 2, new(1.2f, -0.6f, 1.4f), new(-0.5f, 0.4f, -0.8f)),
        Nod(CameraTriggers.ReloadSingle, 0.4f, new(0.25f, 0, 0.3f), new(-0.1f, 0, 0))
    );

    private static AnimatorController Build(params AnimationClip[] nods)
    {
        // Holds the angles at zero, so that rest is itself a pose to blend back to.
        var still = Nod(CameraTriggers.Idle, 1, Vector3.Zero, Vector3.Zero);
        // Reachable from any state, so the Idle trigger can cut a nod short.
        var controller = AnimatorController.Of(still).FromAny(still.Name, 0.05f, When.Trigger(still.Name));
        return nods.Aggregate(controller, (built, nod) => built.Triggered(nod, then: CameraTriggers.Idle));
    }

    /// <summary>One way, then the other, then back to rest.</summary>
    private static AnimationClip Nod(string name, float seconds, Vector3 first, Vector3 second) =>
        new AnimationClip(name, seconds, loop: false).Vector<CamAndWeaponAnims>(
            "",
            (offsets, angles) => offsets.CamAngleAnim = angles,
            (0, Vector3.Zero),
            (seconds * 0.25f, first),
            (seconds * 0.6f, second),
            (seconds, Vector3.Zero)
        );
}
