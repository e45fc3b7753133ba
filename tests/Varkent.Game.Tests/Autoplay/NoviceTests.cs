using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Tests.Soldiers;
using Varkent.Harness.Autoplay;

namespace Varkent.Game.Tests.Autoplay;

public class NoviceTests
{
    [Fact]
    public void A_newcomer_knows_only_the_enemies_his_screen_shows()
    {
        var ground = new ParadeGround();
        ground.Game.Find<SmoothMouseLook>().originalRotation = Quaternion.Identity;
        var (ahead, behind) = (ground.Enemy(2, 15), ground.Enemy(-2, -15, heading: 0));
        ahead.debug = behind.debug = true;
        ground.Game.Step();
        SceneObject[] Seen(bool screenOnly) =>
            [
                .. new Eyes(ground.Player, screenOnly)
                    .Look()
                    .Where(foe => foe.Exposed is not null)
                    .Select(foe => foe.Root),
            ];

        Assert.Equal([ahead.Object, behind.Object], Seen(screenOnly: false).OrderBy(root => root == behind.Object));
        Assert.Equal([ahead.Object], Seen(screenOnly: true));
    }

    [Fact]
    public void Shot_from_behind_a_newcomer_turns_the_way_the_damage_arc_points_and_fights_back()
    {
        var ground = new ParadeGround();
        ground.Player.hitPoints = ground.Player.maximumHitPoints = 1000;
        ground.Game.Find<SmoothMouseLook>().originalRotation = Quaternion.Identity;
        var shooter = ground.Enemy(0, -14, heading: 0);
        shooter.vision.NoticePlayer();

        var novice = new Autoplayer(ground.Game, skill: Skill.Newcomer);
        Assert.True(novice.PlayUntil(() => ground.Game.Find<DamageTally>().Taken > 0, 5));
        Assert.True(novice.PlayUntil(() => shooter.health < 100, 5));
        var look = ground.Player.View.Camera.Transform.Forward;
        Assert.True(look.Z < -0.5f, $"looking along {look}");
    }
}
