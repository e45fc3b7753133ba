/*
 * Drives a headless game to each moment of a match that is to be pictured. The helpers build on
 * one another: Mission starts a level through Lesson, Dying and Won bring it to its end, and Until
 * and Click wait for texts and buttons. Most return the game they were given, so calls can be
 * nested and read from the inside out. They all change that one game, so their order matters:
 * touch mode, for instance, is set before the match starts.
 */
using Varkent.Game.Soldiers;
using Varkent.Game.Widgets;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>The match's HUD, panels, guide steps and cut scenes.</summary>
public sealed class MatchShots : IShotList
{
    public IEnumerable<Shot> Shots => [.. Hud, .. Panels, .. Guides, .. CutScenes, .. Deathmatch];

    private static Shot[] Hud =>
        [
            new("match-hud", UnderFire),
            new("match-hud-touch", game => UnderFire(ByTouch(game))),
            new("match-hud-night", game => game.StartMatch(GameMode.Shipment, level: 6, night: true).Run(2)),
            new("match-wave-banner", game => game.StartMatch(GameMode.Egypt, level: 3, night: false).Run(2)),
            new(
                "match-debug-overlay",
                game =>
                {
                    game.World.State<LaunchOptions>().DebugOverlay = true;
                    Mission(game).Run(1);
                }
            ),
        ];

    /// <summary>
    /// Several of these share a script and differ only in the wait. Click already lets half a
    /// second pass, so match-defeat is taken 1.9 seconds after NO THANKS and match-level-failed
    /// after 4.5. The two plain victory pictures come 2 and 7 seconds after the win.
    /// </summary>
    private static Shot[] Panels =>
        [
            new("match-pause", game => Click(Mission(ByTouch(game)), "Pause")),
            new("match-layout-editor", game => Click(Mission(ByTouch(game)), "Pause", "MOVE BUTTONS")),
            new("match-loading", game => Click(Mission(ByTouch(game)), "Pause", "RESTART").Run(2)),
            new("match-revive", game => Dying(game).Run(1.6f)),
            new("match-defeat", game => Click(Dying(game), "NO THANKS").Run(1.4f)),
            new("match-level-failed", game => Click(Dying(game), "NO THANKS").Run(4)),
            new("match-victory", game => Won(game).Run(2)),
            new("match-level-complete", game => Won(game).Run(7)),
            new("match-reward-doubled", game => Click(Won(game), "DOUBLE REWARD").Run(9)),
        ];

    private static Shot[] Guides =>
        [
            new("guide-move", game => Until(Lesson(game, 0), "MOVE")),
            new("guide-move-touch", game => Until(Lesson(ByTouch(game), 0), "MOVE")),
            new("guide-crouch", game => Walking(game)),
            new(
                "guide-strike",
                game =>
                {
                    // Walking stops at the crouch prompt with W still held, and C answers it so
                    // that the guide can move on to the strike.
                    Walking(game).Press(Key.C);
                    Until(game, "STRIKE");
                }
            ),
            new("guide-look", game => Until(Lesson(game, 1), "LOOK AROUND")),
            new("guide-fire-touch", game => Until(Click(Lesson(ByTouch(game), 1), "Look Screen"), "FIRE")),
            new("guide-tip-hunt", game => Until(Lesson(game, 2), "HUNT THEM DOWN")),
            new("guide-tip-survive", game => Until(Lesson(game, 3), "STAY ALIVE")),
            new("guide-tower", game => Until(game.StartMatch(GameMode.StoreCell, night: false), "THE WATCHTOWER")),
        ];

    /// <summary>
    /// Two maps at three moments give six shots. The seconds are padded to two digits (03, 07, 11)
    /// so that the names sort in order of time.
    /// </summary>
    private static IEnumerable<Shot> CutScenes =>
        from map in (GameMode[])[GameMode.Shipment, GameMode.StoreCell]
        from second in (int[])[3, 7, 11]
        select new Shot(
            $"cut-scene-{map}-{second:00}".ToLowerInvariant(),
            game =>
            {
                // Both keys are written whichever map is shown, and before StartMatch, so that the
                // match finds them when it opens.
                game.World.Store.SetInt(Keys.FirstTimeOpeningShipment, 1);
                game.World.Store.SetInt(Keys.FirstTimeOpeningStoreCell, 1);
                game.StartMatch(map).Run(second);
            }
        );

    private static Shot[] Deathmatch =>
        [
            new("deathmatch-countdown", game => game.StartMatch(GameMode.TeamDeathmatch).Run(1.2f)),
            new("deathmatch-squad", game => Skirmish(game)),
            new(
                "deathmatch-death-camera",
                game =>
                {
                    Skirmish(game).Wound(0);
                    game.Run(1.5f);
                }
            ),
            new(
                "deathmatch-score-card",
                game =>
                {
                    // With 90 left on the clock, the wait of up to 100 below leaves ten seconds
                    // for the score card to offer HOME.
                    game.StartMatch(GameMode.TeamDeathmatch).Waves.TimeRemaining = 90;
                    game.RunUntil(() => game.CanClick("HOME"), timeout: 100);
                    game.Run(1);
                }
            ),
        ];

    private static HeadlessGame ByTouch(HeadlessGame game)
    {
        game.World.Input.TouchMode = true;
        return game;
    }

    private static HeadlessGame Lesson(HeadlessGame game, int level) =>
        game.StartMatch(GameMode.Shipment, level, night: false);

    private static HeadlessGame Mission(HeadlessGame game) => Lesson(game, 6);

    private static void UnderFire(HeadlessGame game)
    {
        Mission(game).Wound(70);
        game.Run(2);
        // Enemy 1 is looked up before enemy 0 is killed, so the kill cannot shift the index. Two
        // enemies must be present by now, which the two-second run allows for.
        DamageDirectionIndicator.CreateIndicator(game.World, game.Enemies[1].Transform);
        game.Kill(game.Enemies[0]);
        // Set after the long run, so that only half a second passes between this and the picture.
        game.World.State<MatchState>().VisionAmount = 2.5f;
        game.Run(0.5f);
    }

    private static HeadlessGame Dying(HeadlessGame game)
    {
        // The enemies go first, so that none of them is left to act once the player is down. No
        // time passes here, so callers count their waits from the player's wound.
        Mission(game).Enemies.ForEach(game.Kill);
        game.Wound(0);
        return game;
    }

    private static HeadlessGame Won(HeadlessGame game)
    {
        Mission(game).WinMission();
        return game;
    }

    private static HeadlessGame Walking(HeadlessGame game)
    {
        // W is never released here, since the player has to keep walking for the crouch prompt to
        // come. Callers take over a game with the key still down.
        Until(Lesson(game, 0), "MOVE").KeyDown(Key.W);
        return Until(game, "CROUCH");
    }

    private static HeadlessGame Skirmish(HeadlessGame game)
    {
        // The wait asks for exactly seven, so a change to the number of soldiers in a deathmatch
        // has to be followed here.
        game.StartMatch(GameMode.TeamDeathmatch).RunUntil(() => game.Scene.All<NPC>().Count == 7);
        game.Kill(game.Enemies[0]);
        game.Run(1);
        return game;
    }

    private static HeadlessGame Until(HeadlessGame game, string text)
    {
        game.RunUntil(() => game.Shows(text));
        // The text counts as shown from the first frame it is there, and this gives it time to
        // settle before the picture.
        game.Run(0.6f);
        return game;
    }

    private static HeadlessGame Click(HeadlessGame game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            // A button may appear only after the one before it has been pressed, so each is waited
            // for in turn. Pause followed by MOVE BUTTONS thus takes at least a second.
            game.RunUntil(() => game.CanClick(button));
            game.Click(button);
            game.Run(0.5f);
        }
        return game;
    }
}
