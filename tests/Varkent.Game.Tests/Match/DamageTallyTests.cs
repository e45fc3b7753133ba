/*
 * Checks how damage to the player is sorted into seen, unseen for a stated cause, and glimpsed,
 * and how much memory a look at a body allocates. Most tests build a ParadeGround, turn the view
 * by setting OriginalRotation on SmoothMouseLook, put up a soldier with Standing and strike with
 * Blow, then read the DamageTally. The tally keeps running totals, so a second blow in one test
 * adds to the first. The last two tests call Eyesight directly and measure the bytes it allocates.
 */
using Varkent.Content.Templates;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Game.Tests.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.Tests.Match;

public class DamageTallyTests
{
    /// <summary>
    /// What the test puts at z 5, in front of the soldier at z 10.
    /// </summary>
    public enum Screen
    {
        None,

        /// <summary>Drawn, with nothing to touch: leaves, a painted panel.</summary>
        Drawing,

        /// <summary>To touch and not drawn: it hides nothing from the eye.</summary>
        Collider,

        /// <summary>Wires that hide a quarter of what is behind them.</summary>
        ChainLink,
    }

    /// <summary>
    /// What is drawn hides a body, not what can be touched: the bare collider and the wires that
    /// cover a quarter both leave the blow seen. The soldier stands at heading 0, so a view turned
    /// by 180 has him behind, one turned by 60 has him beside, and one tilted 70 down has him
    /// above.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Screen.None, null)]
    [InlineData(0, 0, Screen.Drawing, Blindside.Hidden)]
    [InlineData(0, 0, Screen.Collider, null)]
    [InlineData(0, 0, Screen.ChainLink, null)]
    [InlineData(180, 0, Screen.None, Blindside.Behind)]
    [InlineData(60, 0, Screen.None, Blindside.Beside)]
    [InlineData(0, 70, Screen.None, Blindside.AboveOrBelow)]
    public void A_blow_is_unseen_for_the_reason_a_player_would_give(
        float heading,
        float downward,
        Screen screen,
        Blindside? cause
    )
    {
        // The same box serves as a collider without a drawing or as a drawing without a collider,
        // so the rows differ only in what it is made of.
        var ground = new ParadeGround(screen == Screen.Collider ? [new(new(-3, 0, 5), new(3, 3, 5.3f))] : []);
        if (screen is Screen.Drawing or Screen.ChainLink)
            ground.Draw(Box(new(-3, 0, 5), new(3, 3, 5.3f)), screen == Screen.ChainLink ? 0.25f : 1);
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Euler(downward, heading, 0);
        var soldier = Standing(ground, 0, 10);

        var tally = Blow(ground, soldier.Object);
        Assert.Equal((10f, 1), (tally.Taken, tally.Blows));
        // A null cause expects nothing unseen; otherwise the whole blow of 10 counts once, and all
        // of it under that cause.
        Assert.Equal((cause is null ? 0 : 10, cause is null ? 0 : 1), (tally.Unseen, tally.BlowsUnseen));
        if (cause is { } blind)
            Assert.Equal(10f, tally.UnseenBy(blind));
    }

    [Fact]
    public void A_soldier_whose_body_shows_beside_the_edge_of_a_wall_is_seen()
    {
        var ground = new ParadeGround();
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        // The wall's edge stands a few centimetres right of the line from the eye to the middle of his body.
        ground.Draw(Box(new(-3, 0, 5), new(0.05f, 3, 5.3f)), coverage: 1);
        var soldier = Standing(ground, 0, 10);
        Assert.Equal(0f, Blow(ground, soldier.Object).Unseen);

        // The second box overlaps the first between x 0 and 0.05, so together they close the view
        // from x -3 to 3.
        ground.Draw(Box(new(0, 0, 5), new(3, 3, 5.3f)), coverage: 1);
        // He was in sight a moment ago and goes on counting as seen for about two seconds. This
        // wait and the half second in Blow outlast that.
        ground.Game.Run(2);
        Assert.Equal(10f, Blow(ground, soldier.Object).UnseenBy(Blindside.Hidden));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(0, Blindside.TooDark)]
    public void A_body_in_the_dark_or_too_small_to_make_out_is_unseen(float light, Blindside? cause)
    {
        var ground = new ParadeGround();
        var scene = ground.Game.Scene;
        // The ambient light and the lamps have to go out together, or what remains would still
        // light the body.
        scene.Atmosphere = scene.Atmosphere with { AmbientIntensity = light };
        foreach (var lamp in scene.All<Light>().ToList())
            lamp.Enabled = light > 0;
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        var soldier = Standing(ground, 0, 10);
        var tally = Blow(ground, soldier.Object);
        Assert.Equal(cause is null ? 0 : 10, tally.Unseen);

        // Three metres of man at this distance stand some six pixels tall on a screen 720 high.
        var far = new SceneObject("Far").At(new Vector3(0, 0, 300));
        scene.Add(far);
        var tall = ground.Draw(Box(new(-0.3f, 0, 300), new(0.3f, 3, 300.3f)), coverage: 1, still: false);
        // The drawing becomes a child of the bare object that deals the blow, so it counts as that
        // attacker's body and not as scenery.
        tall.Object.SetParent(far);
        // This holds in both rows, so a body that is too small is reported as such even in the
        // dark.
        Assert.Equal(10f, Blow(ground, far).UnseenBy(Blindside.TooSmall));
    }

    [Fact]
    public void A_flyer_hovering_before_the_face_is_seen_though_it_fills_the_top_of_the_screen()
    {
        var ground = new ParadeGround();
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        var eye = ground.Player.View.Camera.Transform.Position;
        // At 0.7 up and 0.9 ahead the flyer's origin lies about 38 degrees above the line of
        // sight.
        var flyer = ground.Game.Scene.Create(Creatures.Flyer(), new Pose(eye + new Vector3(0, 0.7f, 0.9f), 180));
        flyer.Require<FlyEnemyZM>().DestinationPoint = ground.Player.Object;
        Assert.Equal(0f, Blow(ground, flyer).Unseen);
    }

    [Theory]
    [InlineData(0.3f, 10)]
    [InlineData(1, 0)]
    public void A_blow_soon_after_the_attacker_came_into_view_is_seen_but_counted_as_a_glimpse(
        float secondsInView,
        float glimpsed
    )
    {
        var ground = new ParadeGround();
        var look = ground.Game.Find<SmoothMouseLook>();
        // Three seconds with the soldier behind the player let any earlier sight of him lapse, so
        // his time in view starts with the turn back.
        look.OriginalRotation = Quaternion.Euler(0, 180, 0);
        var soldier = Standing(ground, 0, 10);
        ground.Game.Run(3);
        look.OriginalRotation = Quaternion.Identity;
        ground.Game.Run(secondsInView);

        // Blow is not used here, because its half second of looking would stretch 0.3 seconds in
        // view to 0.8.
        ground.Game.Find<GameManager>().ApplyDamageToPlayer(10, soldier.Transform);
        var tally = ground.Game.Find<DamageTally>();
        Assert.Equal((0, glimpsed), (tally.Unseen, tally.Glimpsed));
    }

    [Fact]
    public void Blows_count_as_unseen_once_the_attacker_has_been_out_of_sight_for_two_seconds()
    {
        var ground = new ParadeGround();
        var (game, player) = (ground.Game, ground.Player);
        // Enough health to outlast the shooting; Lost counts from this same figure.
        player.HitPoints = player.MaximumHitPoints = 1000;
        var (tally, match) = (game.Find<DamageTally>(), game.Find<GameManager>());
        var ahead = player.View.Camera.Transform.Forward.Flat.Normalized;
        var soldier = ground.Enemy(ahead.X * 12, ahead.Z * 12, ahead.Heading + 180);
        soldier.Debug = true;

        game.RunUntil(() => tally.Taken > 40);
        // Lost works out the damage from what is left: 1050 is 1000 health and 50 of armour. With
        // 990 health, one piece at 25 and the other used up, it gives 35. A piece below zero
        // counts as zero, so it adds no loss.
        Assert.Equal((Lost(player, match), 0f), (tally.Taken, tally.Unseen));

        var look = game.Find<SmoothMouseLook>();
        look.OriginalRotation *= Quaternion.Euler(0, 180, 0);
        float seenFor = ground.TimeUntil(() => tally.Unseen > 0, 15);
        // The lower bound is the rule under test: after the view turns away, no blow may count as
        // unseen for two seconds. The upper bound only leaves him time to hit again.
        Assert.InRange(seenFor, 2, 15);
        Assert.Equal(Lost(player, match), tally.Taken);
        Assert.Equal(tally.Unseen, tally.UnseenBy(Blindside.Behind));
    }

    [Fact]
    public void Looking_again_at_a_body_the_eye_knows_makes_no_garbage()
    {
        var ground = new ParadeGround();
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        var soldier = Standing(ground, 0, 10);
        ground.Game.Run(0.5f);
        var (eye, view) = (new Eyesight(), ground.Game.Scene.MainCamera!);
        // The first look may allocate what the eye keeps about this body, so it comes before the
        // measuring starts. The byte count is for this thread alone, which keeps work on other
        // threads out of it.
        Assert.Equal(Glimpse.Seen, eye.Look(view, soldier.Object));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            eye.Look(view, soldier.Object);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_new_body_of_a_kind_the_eye_knows_costs_it_no_sorting_of_the_skin()
    {
        var ground = new ParadeGround();
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        var (first, second) = (Standing(ground, -1, 10), Standing(ground, 1, 10));
        ground.Game.Run(0.5f);
        var (eye, view) = (new Eyesight(), ground.Game.Scene.MainCamera!);

        // Returns the bytes allocated by one look. The assertion runs inside the measured stretch,
        // so its own cost is included.
        long FirstLook(NPC soldier)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Equal(Glimpse.Seen, eye.Look(view, soldier.Object));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A soldier who comes back in a deathmatch is such a body: sorting his skin's vertices cost 50 KB each time.
        Assert.InRange(FirstLook(first), 16 * 1024, long.MaxValue);
        // The first look must cost at least 16 KB, which proves that the sorting falls within the
        // measure. The second body of the same kind must stay under 4 KB, so the sorted skin has
        // to be shared between bodies.
        Assert.InRange(FirstLook(second), 0, 4 * 1024);
    }

    /// <summary>
    /// The tests count on this soldier dealing no damage of his own, since they compare the tally
    /// with exactly one blow of 10.
    /// </summary>
    private static NPC Standing(ParadeGround ground, float x, float z)
    {
        var soldier = ground.Enemy(x, z);
        (soldier.Debug, soldier.FireMode, soldier.UseRandomRateAndMode) = (true, 0, false);
        return soldier;
    }

    /// <summary>One blow of 10 from him, after half a second of looking.</summary>
    private static DamageTally Blow(ParadeGround ground, SceneObject attacker)
    {
        ground.Game.Run(0.5f);
        var tally = ground.Game.Find<DamageTally>();
        float taken = tally.Taken;
        // No step follows the blow, so the tally has to be updated within this call.
        ground.Game.Find<GameManager>().ApplyDamageToPlayer(10, attacker.Transform);
        Assert.Equal(10f, tally.Taken - taken);
        return tally;
    }

    private static Bounds Box(Vector3 min, Vector3 max) => new(min, max);

    /// <summary>Of 1000 health and two pieces of armour.</summary>
    private static float Lost(FPSPlayer player, GameManager match) =>
        1050 - player.HitPoints - MathF.Max(match.HelmetValue, 0) - MathF.Max(match.VestValue, 0);
}
