using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Varkent.Game.Menu;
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
    private const int TutorialLevels = 2;
    private const float BootSeconds = 40;
    private const float LobbySeconds = 60;

    private static readonly string[] ModeNames = ["SHIPMENT", "STORE CELL", "EGYPT", "ZOMBIE"];

    private int matches;
    private bool hasLost;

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
        bool throwsOneAway = !hasLost;
        if (throwsOneAway)
            SwitchAutoFire(on: false);
        StartFromMenu(mode);
        Win(throwsOneAway);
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

    private void StartFromMenu(GameMode mode)
    {
        Press(mode.IsMission ? "PLAY" : "SPECIAL OPS", ModeNames[(int)mode - 1]);
        Travel("START");
    }

    /// <summary>
    /// Tries a lost level again: at once, or from the menu after shopping once the tutorial is past and supplies run low.
    /// The first match after the tutorial is thrown away, so that the way back into a lost level is taken too.
    /// </summary>
    private void Win(bool throwsFirstAway = false)
    {
        for (int tries = 1; PlayMatch(passive: throwsFirstAway && tries == 1) != Outcome.Victory; tries++)
        {
            var mode = Game.Match.Mode;
            if (tries == TriesPerLevel)
                throw new InvalidOperationException($"Lost {mode} level {Game.Match.ChosenLevel} {tries} times.");
            if (throwsFirstAway && tries == 1 || RunningLow && Cleared(GameMode.Shipment) >= TutorialLevels)
            {
                Travel("HOME");
                SwitchAutoFire(on: true);
                Shop();
                StartFromMenu(mode);
            }
            else
                Travel("RESTART");
        }
    }

    /// <param name="passive">It walks up to the enemy, never attacks, and must lose.</param>
    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The report says how long the match took to play, in real time."
    )]
    private Outcome PlayMatch(bool passive = false)
    {
        var watch = Stopwatch.StartNew();
        var outcome = new Autoplayer(Game, seed + matches++, passive).Play();
        report(PlaythroughReport.Of(Game, seed, outcome, watch.Elapsed));
        hasLost |= outcome == Outcome.Defeat;
        return outcome switch
        {
            Outcome.Stuck => throw new InvalidOperationException("The match is stuck."),
            not Outcome.Defeat when passive => throw new InvalidOperationException("A match thrown away was not lost."),
            _ => outcome,
        };
    }

    /// <summary>By the settings' own switch, which shows the state it is in.</summary>
    private void SwitchAutoFire(bool on)
    {
        if (Store.GetInt(Keys.Autofire) == (on ? 1 : 0))
            return;
        var menu = Game.Find<MenuManager>();
        Press("Settings");
        Game.Click(on ? menu.AutoFireOff : menu.AutoFireOn);
        Press("SAVE");
        Game.RunUntil(() => Store.GetInt(Keys.Autofire) == (on ? 1 : 0), what: $"auto-fire is {(on ? "on" : "off")}");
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
