/*
 * Plays team matches headless and checks their course and their score. The first test runs a whole
 * match on each map with the player's auto fire off, while a handler called before each frame
 * watches for soldiers who stand idle. The second deals hits by hand to see who is given the kill.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Soldiers;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Soldiers;

public class SquadTests
{
    [Theory]
    [InlineData(SceneIndex.Shipment)]
    [InlineData(SceneIndex.StoreCell)]
    [InlineData(SceneIndex.Egypt)]
    public void The_squads_fight_it_out_without_the_player_and_nobody_gets_stuck(int scene)
    {
        var game = new HeadlessGame().StartMatch(GameMode.TeamDeathmatch, scene: scene);
        var waves = game.Waves;
        game.Find<SmoothMouseLook>().AutoFireBool = false;
        Dictionary<NPC, (Vector3 Place, float Since)> lastBusy = [];
        game.BeforeFrame += () =>
        {
            foreach (var soldier in game.Scene.All<NPC>())
            {
                var (place, now) = (soldier.Transform.Position, game.World.Time.Now);
                bool known = lastBusy.TryGetValue(soldier, out var last);
                // The clock restarts when a soldier is new, sees a target or is over 2 m from his
                // noted place. Shuffling 1.5 m to and fro keeps the old time, so he fails after 20
                // s.
                if (!known || soldier.VisionSensor.VisibleTargets.Count > 0 || Vector3.Distance(place, last.Place) > 2)
                    lastBusy[soldier] = (place, now);
                else if (now - last.Since > 20)
                    Assert.Fail($"{soldier.NPCNameInDatabase} has stood about at {place} since {last.Since} s");
            }
        };

        game.RunUntil(() => waves.IsDecided, 310);

        // Even the losing side must have scored, so a one-sided match fails too.
        Assert.InRange(Math.Min(waves.TKills, waves.EKills), 5, 20);
        Assert.Equal(0, waves.PlayerKillCount);
    }

    [Fact]
    public void A_kill_goes_to_whoever_landed_the_last_hit()
    {
        var game = new HeadlessGame().StartMatch(GameMode.TeamDeathmatch);
        game.RunUntil(() => game.Scene.All<NPC>().Count == 7);
        var (player, mate) = (game.Find<FPSPlayer>().Transform, game.Scene.All<NPC>()[0]);

        // The first enemy is finished by the mate and the second by the player, so each earns one
        // of the team's two kills.
        foreach (var (enemy, first, last) in game.Enemies.Zip([player, mate.Transform], [mate.Transform, player]))
        {
            enemy.GetHit(60, first);
            enemy.GetHit(60, last);
        }
        game.Step();

        Assert.Equal((2, 1, 1), (game.Waves.TKills, game.Waves.PlayerKillCount, mate.MyKillCount));
    }
}
