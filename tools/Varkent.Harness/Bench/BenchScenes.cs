using Varkent.Harness.Autoplay;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Bench;

/// <param name="Begin">Plays up to the stretch that is measured, and returns what to do before each of its frames.</param>
public sealed record BenchScene(string Name, Action<HeadlessGame> Open, Func<HeadlessGame, Action> Begin);

/// <summary>The menu, and the last level of each mode and a deathmatch on each map, fought by the autoplayer.</summary>
public static class BenchScenes
{
    /// <summary>By then the enemy has come up.</summary>
    private const float OpeningSeconds = 8;

    private static readonly GameMode[] Missions = [GameMode.Shipment, GameMode.StoreCell, GameMode.Egypt];

    public static IEnumerable<BenchScene> All =>
        [
            new("menu", game => game.OpenMenu(), _ => () => { }),
            .. Missions.Select(mode => Fight($"{mode}-day", game => LastLevel(game, mode, night: false))),
            .. Missions.Select(mode => Fight($"{mode}-night", game => LastLevel(game, mode, night: true))),
            Fight("zombie", game => LastLevel(game, GameMode.Zombie, night: null)),
            .. Missions.Select(map =>
                Fight($"deathmatch-{map}", game => game.StartMatch(GameMode.TeamDeathmatch, scene: map.SceneIndex))
            ),
        ];

    private static void LastLevel(HeadlessGame game, GameMode mode, bool? night) =>
        game.StartMatch(mode, GameModes.LastLevel, night: night);

    private static BenchScene Fight(string name, Action<HeadlessGame> open) => new(name.ToLower(), open, Join);

    /// <summary>The player is kept alive, so that every frame measured is one of fighting.</summary>
    private static Action Join(HeadlessGame game)
    {
        var (autoplayer, player) = (new Autoplayer(game), game.Match.FPSPlayer);
        float health = player.HitPoints;
        for (float end = game.World.Time.RealNow + OpeningSeconds; game.World.Time.RealNow < end; game.Step())
            Play();
        return Play;

        void Play()
        {
            player.HitPoints = health;
            autoplayer.Think();
        }
    }
}
