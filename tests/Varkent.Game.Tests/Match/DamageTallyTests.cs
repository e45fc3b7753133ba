using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Tests.Soldiers;

namespace Varkent.Game.Tests.Match;

public class DamageTallyTests
{
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 10)]
    [InlineData(180, false, 10)]
    public void A_blow_is_unseen_when_its_attacker_is_off_the_screen_or_behind_a_wall(
        float heading,
        bool walled,
        float unseen
    )
    {
        var ground = new ParadeGround(walled ? [new(new(-3, 0, 5), new(3, 3, 6))] : []);
        ground.Game.Find<SmoothMouseLook>().originalRotation = Quaternion.Euler(0, heading, 0);
        var soldier = ground.Enemy(0, 10);
        (soldier.debug, soldier.fireMode) = (true, 0);
        ground.Game.Run(0.5f);

        ground.Game.Find<GameManager>().ApplyDemagePlayer(10, soldier.Transform);
        var tally = ground.Game.Find<DamageTally>();
        Assert.Equal((10, unseen), (tally.Taken, tally.Unseen));
    }

    [Fact]
    public void Blows_count_as_unseen_once_the_attacker_has_been_off_the_screen_for_two_seconds()
    {
        var ground = new ParadeGround();
        var (game, player) = (ground.Game, ground.Player);
        player.hitPoints = player.maximumHitPoints = 1000;
        var (tally, match) = (game.Find<DamageTally>(), game.Find<GameManager>());
        var ahead = player.View.Camera.Transform.Forward.Flat.Normalized;
        var soldier = ground.Enemy(ahead.X * 12, ahead.Z * 12, ahead.Heading + 180);
        soldier.debug = true;

        game.RunUntil(() => tally.Taken > 40);
        Assert.Equal((Lost(player, match), 0f), (tally.Taken, tally.Unseen));

        var look = game.Find<SmoothMouseLook>();
        look.originalRotation *= Quaternion.Euler(0, 180, 0);
        float seenFor = ground.TimeUntil(() => tally.Unseen > 0, 15);
        Assert.InRange(seenFor, DamageTally.Warning, 15);
        Assert.Equal(Lost(player, match), tally.Taken);
    }

    /// <summary>Of 1000 health and two pieces of armour.</summary>
    private static float Lost(FPSPlayer player, GameManager match) =>
        1050 - player.hitPoints - MathF.Max(match.HelmetValue, 0) - MathF.Max(match.VestValue, 0);
}
