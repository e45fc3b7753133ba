using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Match.Hud;
using Varkent.Game.Widgets;

namespace Varkent.Harness.Autoplay;

/// <summary>
/// How a newcomer finds enemies he cannot see. He knows only what his screen has shown him: he goes back to where he
/// last saw one, turns and walks the way a damage arc points, follows the pointers at the screen's edge along the
/// map's ways, and with nothing to go on walks wherever the ways lead, looking ahead. Hurt by something he cannot see,
/// he looks round for it, and so he does when the HUD's eye fills as someone takes notice of him.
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

    private static readonly float[] LegLengths = [LongestLeg, 12, 7];

    private readonly Dictionary<SceneObject, (Vector3 At, float When)> sightings = [];
    private Vector3? goal;
    private SceneObject? sought;
    private float? goalHeading;
    private float goalUntil;
    private float hudStanding;
    private float hurtAt = float.NegativeInfinity;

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

    public void Seek()
    {
        WatchTheBars();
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
        if (Now < hurtAt + LookRoundTime || player.Scene.First<VisionUI>() is { image.Fill: > Watched })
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
