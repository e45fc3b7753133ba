/*
 * Tests what the newcomer's autoplayer may know of his enemies and how he reacts to those he
 * cannot see. Each test sets up a ParadeGround with the player looking along positive Z, places
 * enemies by their coordinates, and lets Eyes or an Autoplayer act on it. The senses are tried one
 * at a time: sight alone, damage taken, and the sound of a shot.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Game.Tests.Soldiers;
using Varkent.Harness.Autoplay;

namespace Varkent.Game.Tests.Autoplay;

public class NoviceTests
{
    [Fact]
    public void A_newcomer_knows_only_the_enemies_his_screen_shows()
    {
        var ground = new ParadeGround();
        // Makes the player look along positive Z, so that an enemy at Z 15 is ahead and one at Z
        // -15 is behind him.
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        var (ahead, behind) = (ground.Enemy(2, 15), ground.Enemy(-2, -15, heading: 0));
        ahead.Debug = behind.Debug = true;
        ground.Game.Step();
        SceneObject[] Seen(bool screenOnly) =>
            [
                .. new Eyes(ground.Player, screenOnly)
                    .Look()
                    .Where(foe => foe.Exposed is not null)
                    .Select(foe => foe.Root),
            ];

        // False sorts before true, so the enemy ahead comes first in whatever order the eyes
        // report the two.
        Assert.Equal([ahead.Object, behind.Object], Seen(screenOnly: false).OrderBy(root => root == behind.Object));
        Assert.Equal([ahead.Object], Seen(screenOnly: true));
    }

    [Fact]
    public void Shot_from_behind_a_newcomer_turns_the_way_the_damage_arc_points_and_fights_back()
    {
        var ground = new ParadeGround();
        // Enough hit points to take fire from behind while he is still turning.
        ground.Player.HitPoints = ground.Player.MaximumHitPoints = 1000;
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        var shooter = ground.Enemy(0, -14, heading: 0);
        // The enemy is told of the player at once, so the test does not wait for him to be
        // noticed.
        shooter.VisionSensor.NoticePlayer();

        var novice = new Autoplayer(ground.Game, skill: Skill.Newcomer);
        Assert.True(novice.PlayUntil(() => ground.Game.Find<DamageTally>().Taken > 0, 5));
        Assert.True(novice.PlayUntil(() => shooter.Health < 100, 5));
        var look = ground.Player.View.Camera.Transform.Forward;
        // He began looking along positive Z with the shooter behind him. A Z below -0.5 means that
        // he now looks within 60 degrees of straight back.
        Assert.True(look.Z < -0.5f, $"looking along {look}");
    }

    [Theory]
    [InlineData(0, -14, true)]
    [InlineData(0, -14, false)]
    [InlineData(-12, 2, true)]
    [InlineData(-12, 2, false)]
    public void A_newcomer_turns_to_a_shot_he_hears_from_an_enemy_he_cannot_see(float x, float z, bool fires)
    {
        var ground = new ParadeGround();
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        // Facing away, so that no glance of his fills the eye on the screen and turns the newcomer first.
        var shooter = ground.Enemy(x, z, heading: new Vector3(x, 0, z).Heading);
        (shooter.Debug, shooter.FireMode, shooter.UseRandomRateAndMode) = (true, 0, false);
        var novice = new Autoplayer(ground.Game, skill: Skill.Newcomer);
        // The condition is never met, so this simply plays half a second before the shot is heard.
        novice.PlayUntil(() => false, 0.5f);

        // Only the sound is played and no shot is fired, so hearing is his one clue. The rows
        // without it must leave him unturned for the whole 2.5 seconds.
        if (fires)
            shooter.Object.Require<AudioSource>().PlayOneShot(shooter.Tuning.FireSFX);
        Assert.Equal(fires, novice.PlayUntil(() => Facing(ground, shooter) > 0.8f, 2.5f));
    }

    /// <summary>1 when he looks straight at him.</summary>
    private static float Facing(ParadeGround ground, NPC soldier)
    {
        // Height is dropped from both directions, so only the turn counts: 0 is square to the side
        // and -1 straight behind. The 0.8 asked for above is about 37 degrees off.
        var eye = ground.Player.View.Camera.Transform;
        return Vector3.Dot(eye.Forward.Flat.Normalized, (soldier.Transform.Position - eye.Position).Flat.Normalized);
    }
}
