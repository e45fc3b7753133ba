using System.Diagnostics;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Autoplay;

/// <summary>
/// Plays the whole game from an empty profile, by the real buttons and on what it earns: the tutorial, every level,
/// a deathmatch on each map, the store and the timed rewards. A step that can't be taken throws.
/// </summary>
public sealed partial class Campaign(int seed, Action<PlaythroughReport> report)
{
    private const int TriesPerLevel = 8;
    private const int LevelsBetweenShopping = 4;
    private const float BootSeconds = 40;
    private const float LobbySeconds = 60;

    private static readonly string[] ModeNames = ["SHIPMENT", "STORE CELL", "EGYPT", "ZOMBIE"];

    private int matches;

    public HeadlessGame Game { get; } = new(seed);

    private KeyValueStore Store => Game.World.Store;

    /// <param name="levels">How many of each mode to play.</param>
    public void Play(int levels = GameModes.LevelCount)
    {
        PlayTutorial();
        CollectTimedRewards();
        foreach (var mode in Enum.GetValues<GameMode>().Where(mode => mode.HasLevels))
        {
            while (Cleared(mode) < levels)
                PlayAStretch(mode, levels);
        }
        foreach (string map in ModeNames[..^1])
            PlayDeathmatch(map);
    }

    public int Cleared(GameMode mode) => Store.GetInt(Keys.LevelUnlock(mode));

    private void PlayTutorial()
    {
        Game.Open(SceneIndex.Boot).RunUntil(() => Game.CanClick("TAP TO PLAY"), BootSeconds);
        Travel("TAP TO PLAY");
        foreach (string first in (string[])["PLAY", "SELECT"])
        {
            Press(first, "SHIPMENT");
            Travel("START");
            Win();
            Travel("HOME");
        }
    }

    private void PlayAStretch(GameMode mode, int levels)
    {
        Shop();
        Press(mode.IsMission ? "PLAY" : "SPECIAL OPS", ModeNames[(int)mode - 1]);
        Travel("START");
        Win();
        while (Cleared(mode) < levels && Cleared(mode) % LevelsBetweenShopping != 0)
        {
            Travel("NEXT");
            Win();
        }
        Travel("HOME");
    }

    private void PlayDeathmatch(string map)
    {
        Press("SPECIAL OPS", "TEAM DEATH MATCH");
        Travel(map, LobbySeconds);
        PlayMatch();
        Travel("HOME");
    }

    private void Win()
    {
        for (int tries = 1; PlayMatch() != Outcome.Victory; tries++)
        {
            if (tries == TriesPerLevel)
                throw new InvalidOperationException(
                    $"Lost {Game.Match.Mode} level {Game.Match.ChosenLevel} {tries} times."
                );
            Travel("RESTART");
        }
    }

    private Outcome PlayMatch()
    {
        var watch = Stopwatch.StartNew();
        var outcome = new Autoplayer(Game, seed + matches++).Play();
        report(PlaythroughReport.Of(Game, seed, outcome, watch.Elapsed));
        return outcome == Outcome.Stuck ? throw new InvalidOperationException("The match is stuck.") : outcome;
    }

    /// <summary>Presses a control that leads to another scene, and waits for that scene.</summary>
    private void Travel(string control, float timeout = 30)
    {
        var left = Game.Scene;
        Press(control);
        Game.RunUntil(() => Game.Scene != left, timeout);
    }

    /// <summary>Each in turn, as soon as it can be pressed.</summary>
    private void Press(params string[] controls)
    {
        foreach (string control in controls)
        {
            Game.RunUntil(() => Game.CanClick(control), what: $"\"{control}\" can be pressed");
            Game.ClickThrough(control);
        }
    }
}
