/*
 * Tests when soldiers on a ParadeGround become aware of the player: by sight, by a shot or by
 * being hit. Each test places its fighters, lets the game run and then reads their sensors,
 * targets or ammunition.
 */
using Varkent.Game.Soldiers;
using Catalogue = Varkent.Content.Templates.Soldiers;

namespace Varkent.Game.Tests.Soldiers;

public class PerceptionTests
{
    /// <summary>
    /// Standing, the delay comes to 0.075 seconds per metre: 20 metres take 1.5 and 12 take 0.9.
    /// Crouching doubles the 1.5 to 3.
    /// </summary>
    [Theory]
    [InlineData(20, false, 1.5f)]
    [InlineData(20, true, 3)]
    [InlineData(12, false, 0.9f)]
    public void A_player_in_view_is_noticed_sooner_when_near_or_standing(float metres, bool crouched, float seconds)
    {
        var ground = new ParadeGround();
        if (crouched)
            ground.Game.Press(Key.C);
        var soldier = ground.Enemy(0, metres);

        Assert.InRange(ground.TimeUntil(() => soldier.CurrentTarget is not null), seconds, seconds + 0.3f);
        Assert.True(ground.Game.World.State<MatchState>().VisionAmount > 2.5f);
    }

    [Fact]
    public void He_is_safe_behind_a_back_a_wall_or_distance_until_he_stands_up_close_or_fires()
    {
        var ground = new ParadeGround([new(new(-12, 0, 8), new(-4, 3, 9))]);
        ground.Game.Press(Key.C);
        // The first is 5 metres off with his back turned, the second looks toward the player
        // through the wall, and the third is 39 metres away.
        var (near, walled, far) = (ground.Enemy(5, 0, heading: 90), ground.Enemy(-12, 14, 140), ground.Enemy(0, 39));
        var friend = ground.Game.Scene.Add(Catalogue.TeamMate(0).At(new Pose(new(0, 0, -4))));
        friend.Require<NPC>().Debug = true;
        // The mate looks for his own fraction, so the last assertion shows that he does not pick
        // himself.
        friend.Require<NPC>().MyFraction = friend.Require<NPC>().VisionSensor.TargetFraction = 7;
        bool[] Aware() => [.. new[] { near, walled, far }.Select(soldier => soldier.VisionSensor.PlayerDetected)];

        ground.Game.Run(4);
        Assert.Equal([false, false, false], Aware());
        ground.Game.Press(Key.C, 0.1f);
        Assert.Equal([true, false, false], Aware());
        ground.Game.Press(Key.MouseLeft);
        Assert.Equal([true, true, true], Aware());
        ground.Game.Run(0.5f);
        Assert.Null(friend.Require<NPC>().VisionSensor.SelectBestTarget());
    }

    [Fact]
    public void A_hit_from_afar_turns_a_soldier_on_the_player()
    {
        var ground = new ParadeGround();
        // About 46 metres off and facing away, so it is the hit that tells him of the player.
        var soldier = ground.Enemy(30, 35, heading: 0);
        ground.Game.Step();
        soldier.GetHit(10, ground.Player.Transform);

        // Fewer than 30 rounds means that he has fired.
        ground.Game.RunUntil(() => soldier.Ammo < 30, 3);
        Assert.Equal((90, "Player"), (soldier.Health, soldier.AttackerName));
    }
}
