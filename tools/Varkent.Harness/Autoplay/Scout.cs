using System.Runtime.CompilerServices;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Match.Hud;
using Varkent.Game.Soldiers;
using Varkent.Game.Widgets;
using Varkent.Game.Zombies;

namespace Varkent.Harness.Autoplay;

/// <summary>
/// How a newcomer finds enemies he cannot see. He knows only what his screen has shown him: he goes back to where he
/// last saw one, turns and walks the way a damage arc points, follows the pointers at the screen's edge along the
/// map's ways, and with nothing to go on walks wherever the ways lead, looking ahead. Hurt by something he cannot see,
/// he looks round for it, and so he does when the HUD's eye fills as someone takes notice of him. An enemy's shot or
/// footsteps that he hears, and does not see the maker of, turn him the way his ears tell: to the side it is loud on,
/// or round, when it sounds as loud in both ears and nobody is before him.
/// </summary>
public sealed class Scout(FPSPlayer player, Legs legs, Gaze gaze, SeededRandom random)
{
    /// <summary>Seconds for which he remembers where he saw an enemy.</summary>
    private const float Memory = 10;

    /// <summary>Seconds he keeps to one way before choosing again.</summary>
    private const float LegTime = 6;

    /// <summary>Seconds he looks round after a blow from he knows not where.</summary>
    private const float LookRoundTime = 2.5f;

    /// <summary>Degrees by which a hint may swing before he chooses a new way.</summary>
    private const float SameWay = 45;

    // Metres.
    private const float Arrived = 2;
    private const float LongestLeg = 18;
    private const float MeshReach = 4;

    /// <summary>An arrow faint as this or fainter is overlooked.</summary>
    private const float Noticeable = 0.4f;

    /// <summary>The fill of the eye at which he notices that he is being watched.</summary>
    private const float Watched = 0.3f;

    /// <summary>
    /// Loudness in the louder ear, as a share of full scale, at which an enemy's sound turns him: a rifle's shot some
    /// fifty metres off, or footsteps within ten.
    /// </summary>
    private const float Audible = 0.03f;

    /// <summary>Seconds he looks the way he heard something before he listens again.</summary>
    private const float ListenTime = 1.5f;

    /// <summary>The mixer's pan at a sound straight to one side.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>Degrees off his heading within which a sound could be before him as well as behind.</summary>
    private const float AheadOrBehind = 45;

    private static readonly float[] LegLengths = [LongestLeg, 12, 7];

    private readonly Dictionary<SceneObject, (Vector3 At, float When)> sightings = [];
    private Vector3? goal;
    private SceneObject? sought;
    private float? goalHeading;
    private float goalUntil;
    private float hudStanding;
    private float hurtAt = float.NegativeInfinity;
    private static readonly ConditionalWeakTable<AudioClip, StrongBox<float>> Levels = [];

    private readonly List<HeardSound> sounds = [];
    private float heardHeading;
    private float heardAt = float.NegativeInfinity;
    private bool heardACreature;

    private Vector3 Feet => player.Walker.Feet;
    private float Now => player.World.Time.Now;
    private Transform Eye => player.Look.Transform;
    private NavMesh Mesh => field ??= NavSurface.MeshOf(player.Scene)!;

    /// <summary>Notes where each enemy in view stands.</summary>
    public void Saw(IEnumerable<Foe> foes)
    {
        foreach (var foe in foes)
        {
            if (foe.Exposed is not null)
                sightings[foe.Root] = (foe.Root.Transform.Position, Now);
        }
    }

    /// <summary>
    /// Even in a fight, the patter of a beast on the ground that he has not seen, close by, turns him to it, as it
    /// would anyone: it comes to bite. True while he looks the way he heard it.
    /// </summary>
    public bool TurnsToACreature()
    {
        Listen(beastsOnly: true);
        if (!heardACreature || Now >= heardAt + ListenTime)
            return false;
        gaze.TurnTo(Eye.Position + Ahead(heardHeading) * 10);
        return true;
    }

    public void Seek()
    {
        WatchTheBars();
        Listen();
        if (ArcHeading() is { } hurtFrom)
        {
            Head(hurtFrom);
            gaze.TurnTo(Eye.Position + Ahead(hurtFrom) * 10);
            legs.GoTo(goal!.Value);
            return;
        }
        if (LastSighting() is var (enemy, spot))
            (goal, sought) = (spot, enemy);
        else if (goal is null || Now > goalUntil || PointerHeading() is { } hint && Strays(hint))
            Head(PointerHeading());
        var way = legs.GoTo(goal!.Value);
        if (way == Vector3.Zero || Vector3.Distance(goal.Value.Flat, Feet.Flat) < Arrived)
            Reached();
        if (Now < heardAt + ListenTime)
            gaze.TurnTo(Eye.Position + Ahead(heardHeading) * 10);
        else if (Now < hurtAt + LookRoundTime || player.Scene.First<VisionUI>() is { Image.Fill: > Watched })
            gaze.TurnTo(Eye.Position + Ahead(Eye.Forward.Heading + 90) * 10 + Vector3.Down * 1.5f);
        else
            gaze.TurnTo(Eye.Position + (way == Vector3.Zero ? Eye.Forward.Flat : way) * 10);
    }

    /// <summary>He feels a blow as the HUD shows it: a bar of health or armour drops.</summary>
    private void WatchTheBars()
    {
        var match = player.Scene.First<GameManager>();
        if (match is null)
            return;
        float standing = match.HealthBarSlider.Value + match.Helmet.Slider.Value + match.Vest.Slider.Value;
        if (standing < hudStanding)
            hurtAt = Now;
        hudStanding = standing;
    }

    /// <summary>The loudest sound of an enemy he has not seen lately, and the way his ears put it.</summary>
    private void Listen(bool beastsOnly = false)
    {
        if (Now < heardAt + ListenTime)
            return;
        player.World.Audio.Heard(sounds);
        HeardSound? loudest = null;
        float loudestGain = 0;
        foreach (var sound in sounds)
        {
            if (!IsUnseenFoe(sound) || beastsOnly && !IsBeast(sound))
                continue;
            float gain = MathF.Max(sound.Left, sound.Right) * LevelOf(sound.Clip);
            if (gain >= Audible && gain > loudestGain)
                (loudest, loudestGain) = (sound, gain);
        }
        if (loudest is not { } heard)
            return;
        var (left, right) = (heard.Left * heard.Left, heard.Right * heard.Right);
        float side = MathF.Asin(Math.Clamp((right - left) / (right + left) / WidestPan, -1, 1)) * Mathf.Rad2Deg;
        float turn = MathF.Abs(side) < AheadOrBehind ? 180 - side : MathF.Sign(side) * 90;
        (heardHeading, heardAt) = (Eye.Forward.Heading + turn, Now);
        heardACreature = IsBeast(heard);
    }

    /// <summary>How loud a clip is at full volume: the root of the mean square of its loudest tenth of a second.</summary>
    private static float LevelOf(AudioClip clip) =>
        Levels.GetValue(clip, made => new StrongBox<float>(LoudestTenth(made.MakeTakes()[0].Samples()))).Value;

    private static float LoudestTenth(short[] samples)
    {
        int window = Math.Min(samples.Length, AudioClip.SampleRate / 10);
        double sum = 0,
            most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += Squared(samples[i]);
            if (i >= window)
                sum -= Squared(samples[i - window]);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / Math.Max(window, 1));

        static double Squared(short sample) => sample / 32768.0 * (sample / 32768.0);
    }

    private static bool IsBeast(HeardSound sound) => sound.Source.Object.Root.Get<LeapingBeast>() is not null;

    private bool IsUnseenFoe(HeardSound sound)
    {
        var maker = sound.Source.Object.Root;
        bool isFoe =
            maker.Get<NPC>() is { Tuning.IAmPlayerFriend: false, IsDead: false }
            || maker.Get<Hunter>() is { IsAlive: true }
            || maker.Get<MiniSoldierBehavior>() is { IsDead: false };
        return isFoe && !(sightings.TryGetValue(maker, out var seen) && Now - seen.When < ListenTime);
    }

    private static Vector3 Ahead(float heading) => Quaternion.Euler(0, heading, 0) * Vector3.Forward;

    /// <summary>The way a damage arc on the HUD points, if one shows.</summary>
    private float? ArcHeading() =>
        player.Scene.All<HitMarkerArrow>().FirstOrDefault(IsShowing) is { } arc ? HeadingOf(arc.Object) : null;

    /// <summary>Of the pointers at the screen's edge, the one he need turn least to face.</summary>
    private float? PointerHeading()
    {
        var edge = player.Scene.First<EdgePointer>();
        float? best = null;
        foreach (var arrow in edge?.Object.Children ?? [])
        {
            if (
                arrow.ActiveInScene
                && HeadingOf(arrow) is var heading
                && (best is null || Turn(heading) < Turn(best.Value))
            )
                best = heading;
        }
        return best;
    }

    private bool IsShowing(HitMarkerArrow arc) =>
        arc.Object.ActiveInScene && arc.Object.Require<Widget>().Alpha > Noticeable;

    /// <summary>An arrow drawn pointing up, turned by its angle from the way he faces.</summary>
    private float HeadingOf(SceneObject arrow) => Eye.Forward.Heading - arrow.Require<Widget>().Angle;

    private float Turn(float heading) => MathF.Abs(Mathf.DeltaAngle(Eye.Forward.Heading, heading));

    private bool Strays(float heading) =>
        goalHeading is not { } kept || MathF.Abs(Mathf.DeltaAngle(kept, heading)) > SameWay;

    /// <summary>The freshest sighting of an enemy still standing, and where it was.</summary>
    private (SceneObject, Vector3)? LastSighting()
    {
        foreach (var (enemy, seen) in sightings.ToList())
        {
            if (!enemy.Exists() || Now - seen.When > Memory)
                sightings.Remove(enemy);
        }
        if (sightings.Count == 0)
            return null;
        var freshest = sightings.MaxBy(seen => seen.Value.When);
        return (freshest.Key, freshest.Value.At);
    }

    /// <summary>Nobody was where he was last seen, or the way ends here.</summary>
    private void Reached()
    {
        if (sought is not null)
            sightings.Remove(sought);
        (goal, sought) = (null, null);
    }

    /// <summary>Chooses a point on the ways some metres off in that direction, or in any.</summary>
    private void Head(float? heading)
    {
        if (heading is { } kept && goal is not null && !Strays(kept) && Now <= goalUntil)
            return;
        float chosen = heading ?? random.Range(-180f, 180f);
        (goal, sought) = (Feet, null);
        foreach (float metres in LegLengths)
        {
            if (Mesh.Sample(Feet + Ahead(chosen) * metres, MeshReach, out var spot))
            {
                goal = spot;
                break;
            }
        }
        (goalHeading, goalUntil) = (heading, Now + LegTime);
    }
}
