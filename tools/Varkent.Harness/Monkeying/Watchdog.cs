using Varkent.Content.Maps;
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Monkeying;

/// <summary>Watches a game for what must never happen, whatever the player does.</summary>
public sealed class Watchdog
{
    private const int FramesBetweenLooks = 20;
    private const float LongestFreeze = 12;

    /// <summary>Metres that a body may reach past the map's walls or above its highest roof.</summary>
    private const float Slack = 6;

    /// <summary>How many objects a scene may gain while it runs: a wave of soldiers with all their bones and effects.</summary>
    private const int MostExtraObjects = 6000;

    private readonly HeadlessGame game;
    private readonly List<int> scenesVisited = [];
    private Scene? watched;
    private int objectsAtStart;
    private float lastFreeAt;
    private int frames;

    public Watchdog(HeadlessGame game)
    {
        this.game = game;
        game.BeforeFrame += Look;
    }

    public HashSet<string> Findings { get; } = [];
    public IReadOnlyList<int> ScenesVisited => scenesVisited;

    /// <summary>Game time so far, ads included.</summary>
    public float Seconds { get; private set; }

    private void Look()
    {
        Seconds += 1f / game.World.Time.TargetFrameRate;
        if (++frames % FramesBetweenLooks != 0)
            return;
        var objects = game.Scene.Roots.SelectMany(root => root.Tree()).ToList();
        Findings.UnionWith(game.Errors.Select(error => $"error logged: {error.Text}\n{error.Fault}"));
        Findings.UnionWith(
            Keys.Belongings.Where(key => game.World.Store.GetInt(key) < 0).Select(key => $"{key} is negative")
        );
        Findings.UnionWith(objects.Where(IsNowhere).Take(1).Select(lost => $"{lost} has no position"));
        CheckBounds();
        CheckFreeze();
        CheckObjectCounts(objects);
    }

    private static bool IsNowhere(SceneObject node) => !float.IsFinite(node.Transform.Position.LengthSquared());

    private void CheckBounds()
    {
        if (MapList.All.ElementAtOrDefault(game.Scene.Index - SceneIndex.Shipment) is not { } map)
            return;
        foreach (var body in game.Scene.All<FPSPlayer>().Concat<Component>(game.Scene.All<NavAgent>()))
        {
            if (!map.PlayBounds.Grown(Slack).Contains(body.Transform.Position))
                Findings.Add($"{body.Object} left {map.Name}");
        }
    }

    private void CheckFreeze()
    {
        bool frozen = game.World.Time.Scale == 0 || game.World.IsSuspended;
        bool waitsForAKey = game.Scene.All<EnemyWaveController>().Any(waves => waves.OpenStep != GuideStep.None);
        if (
            !frozen
            || waitsForAKey
            || game.Scene.All<UiButton>().Any(button => IsAWayOut(button) && game.CanClick(button))
        )
            lastFreeAt = Seconds;
        else if (Seconds - lastFreeAt > LongestFreeze)
            Findings.Add($"scene {game.Scene.Index} is frozen with nothing to press");
    }

    /// <summary>The HUD's own buttons stay in reach while the game is frozen, and do not free it.</summary>
    private static bool IsAWayOut(UiButton button) => button.Object.GetInParent<TouchRig>() is null;

    /// <summary>
    /// A scene must not pile up objects. What outlasts scenes (the services, one banner for each network) may be made
    /// late, but only once: a second of the same name would be made again at every visit.
    /// </summary>
    private void CheckObjectCounts(List<SceneObject> objects)
    {
        if (watched != game.Scene)
        {
            (watched, objectsAtStart) = (game.Scene, objects.Count);
            scenesVisited.Add(watched.Index);
            var twice = watched
                .Roots.Where(root => root.Lasting)
                .CountBy(root => root.Name)
                .Where(pair => pair.Value > 1);
            Findings.UnionWith(twice.Select(pair => $"{pair.Value} of {pair.Key} outlast their scene"));
        }
        if (objects.Count > objectsAtStart + MostExtraObjects)
            Findings.Add(
                $"objects pile up, most of all {objects.CountBy(node => node.Root.Name).MaxBy(pair => pair.Value)}"
            );
    }
}
