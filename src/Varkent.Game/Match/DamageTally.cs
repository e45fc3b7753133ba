using Varkent.Game.FirstPersonRig;
using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

/// <summary>Why the player could not have seen the one who hurt him: what his eye made of him, or two more.</summary>
public enum Blindside
{
    Behind = Glimpse.Behind,
    Beside = Glimpse.Beside,
    AboveOrBelow = Glimpse.AboveOrBelow,
    Hidden = Glimpse.Hidden,
    TooSmall = Glimpse.TooSmall,
    TooDark = Glimpse.TooDark,

    /// <summary>The shot left from inside a wall, or from a muzzle that a wall stands before.</summary>
    Wall,

    /// <summary>Nobody is named as the attacker.</summary>
    Nobody,
}

/// <summary>
/// Counts the health and armour the player loses, and how much of it came from an attacker he could not have seen:
/// one whom his eye (<see cref="Eyesight"/>) did not make out at any look in the seconds before the blow. A fair fight
/// keeps that part small. For each such blow it notes why, and of the blows he was warned of, it notes those whose
/// attacker had been in sight for less time than a newcomer takes to react.
/// </summary>
public sealed class DamageTally : Component, IDamageTally
{
    /// <summary>Seconds before a blow in which a sight of the attacker is warning enough.</summary>
    public const float Warning = 2;

    /// <summary>Seconds in sight under which a warning came too late for a newcomer to answer it.</summary>
    public const float ReactionTime = 0.5f;

    /// <summary>Seconds between looks at whoever might strike: three frames, well inside the warning.</summary>
    private const float LookInterval = 0.1f;

    /// <summary>Seconds between clearings of the bodies that have gone.</summary>
    private const float ForgetInterval = 5;

    private readonly Eyesight eyesight = new();
    private readonly Dictionary<SceneObject, Sighting> sightings = [];
    private readonly List<SceneObject> gone = [];
    private readonly float[] unseenBy = new float[(int)Blindside.Nobody + 1];
    private float nextLook;
    private float nextForget;

    /// <summary>Points of health and armour lost.</summary>
    public float Taken { get; private set; }

    /// <summary>The part of <see cref="Taken"/> dealt by an attacker who was not seen before the blow.</summary>
    public float Unseen { get; private set; }

    /// <summary>The part of <see cref="Taken"/> whose attacker was seen, but for less than <see cref="ReactionTime"/>.</summary>
    public float Glimpsed { get; private set; }

    private Camera View => Object.Require<GameManager>().FPSPlayer.View.Camera;

    /// <summary>Blows that took anything, and of them those whose attacker was not seen before.</summary>
    public int Blows { get; private set; }

    public int BlowsUnseen { get; private set; }

    /// <summary>The part of <see cref="Unseen"/> put down to one cause.</summary>
    public float UnseenBy(Blindside cause) => unseenBy[(int)cause];

    /// <summary>A blow that took these points; with no attacker, nobody could have been seen.</summary>
    public void Count(float lost, Transform? attacker)
    {
        if (lost <= 0)
            return;
        Taken += lost;
        Blows++;
        var who = attacker?.Object;
        var cause =
            who is null ? Blindside.Nobody
            : who.Get<NPC>() is { ShootsThroughCover: true } ? Blindside.Wall
            : Warned(who, lost) ? (Blindside?)null
            : (Blindside)eyesight.Look(View, who);
        if (cause is not { } blind)
            return;
        Unseen += lost;
        BlowsUnseen++;
        unseenBy[(int)blind] += lost;
    }

    /// <summary>Said in the log as the match ends, for whoever plays it to see how fair it was.</summary>
    protected override void OnDestroyed()
    {
        if (Blows > 0)
            Log.Info(
                $"Hits taken: {Blows}, {Blows - BlowsUnseen} of them from an attacker in sight; {Taken:0} points, {Unseen:0} unseen"
            );
    }

    protected override void OnFrame()
    {
        if (Time.Now < nextLook)
            return;
        nextLook = Time.Now + LookInterval;
        var view = View;
        foreach (var soldier in Scene.All<Combatant>())
            Look(soldier.Object, view);
        foreach (var hunter in Scene.All<Hunter>())
            Look(hunter.Object, view);
        foreach (var ball in Scene.All<ZombieBall>())
            Look(ball.Object, view);
        foreach (var barrel in Scene.All<ExplosiveObject>())
            Look(barrel.Object, view);
        if (Time.Now >= nextForget)
            Forget();
    }

    /// <summary>Seen now, or in the warning's seconds before; a late sight is noted as a glimpse.</summary>
    private bool Warned(SceneObject who, float lost)
    {
        Look(who, View);
        if (!sightings.TryGetValue(who, out var seen) || Time.Now - seen.Last > Warning)
            return false;
        if (seen.Last - seen.Since < ReactionTime)
            Glimpsed += lost;
        return true;
    }

    private void Look(SceneObject body, Camera view)
    {
        if (eyesight.Look(view, body) != Glimpse.Seen)
        {
            if (sightings.TryGetValue(body, out var lost))
                sightings[body] = lost with { InSight = false };
            return;
        }
        sightings[body] =
            sightings.TryGetValue(body, out var seen) && seen.InSight
                ? seen with
                {
                    Last = Time.Now,
                }
                : new Sighting(Time.Now, Time.Now, InSight: true);
    }

    private void Forget()
    {
        nextForget = Time.Now + ForgetInterval;
        eyesight.Forget();
        foreach (var body in sightings.Keys)
        {
            if (!body.Exists())
                gone.Add(body);
        }
        foreach (var body in gone)
            sightings.Remove(body);
        gone.Clear();
    }

    /// <summary>A run of looks that found the body in sight: since when, and the last of them.</summary>
    private readonly record struct Sighting(float Since, float Last, bool InSight);
}
