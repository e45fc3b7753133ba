/*
 * Checks what a hit does to the soldier, prop, wall or player that takes it. Most tests build a
 * FiringRange, place dummies or objects in front of the gun, drive the game through key presses
 * and run frames until the effect can be read. The hit-box test skips the gun and calls RouteShot
 * directly, and the helmet test runs a Shipment match with a barrel at the player's feet. A dummy
 * starts with 10,000 health, so damage is read as the loss from that figure. Flags turns a
 * soldier's kill booleans into one string that can be compared.
 */
using Varkent.Content.Templates;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Game.Weapons;
using Varkent.Harness.Hosting;
using static Varkent.Game.Weapons.PlayerHitTarget;

namespace Varkent.Game.Tests.Weapons;

public class HitTests
{
    /// <summary>
    /// The same 20 points go in for every row, so the damage column shows what key and zone make of
    /// them: "Weaponkill" takes 20 from the body but 1000 from the head, while an "explosionkill"
    /// on the head takes nothing.
    /// </summary>
    [Theory]
    [InlineData("Weaponkill", Body, 20, "head body")]
    [InlineData("Weaponkill", Head, 1000, "head")]
    [InlineData("Weaponknifekill", Body, 20, "head knife")]
    [InlineData("Weaponknifekill", Head, 2000, "knife")]
    [InlineData("explosionkill", Body, 20, "head blast")]
    [InlineData("explosionkill", Head, 0, "head")]
    [InlineData("ZombieWeaponkill", Body, 0, "head")]
    [InlineData("kuttaWeaponkill", Body, 0, "head")]
    public void A_hit_box_routes_by_key_and_zone(string key, int zone, int damage, string flagsAfterAHeadshot)
    {
        var range = new FiringRange();
        var soldier = range.Dummy(0, 5);
        // Setting the flag first separates a route that clears it from one that leaves it alone;
        // of these rows, only the knife to the head ends without "head".
        soldier.HeadshotBool = true;
        FiringRange.BoxOf(soldier, zone).RouteShot(key, 20, range.Gun.Transform);
        Assert.Equal((damage, flagsAfterAHeadshot), (10_000 - soldier.Health, Flags(soldier)));
    }

    [Fact]
    public void A_team_mate_takes_nothing()
    {
        var range = new FiringRange();
        var friend = range.Dummy(0, 4);
        // The with expression builds a changed copy, so the settings object he held before stays
        // as it was.
        friend.Tuning = friend.Tuning with { IAmPlayerFriend = true };
        range.AimAt(friend);
        range.Game.Press(Key.MouseLeft, 0.3f);
        Assert.Equal(10_000, friend.Health);
    }

    [Fact]
    public void A_shot_barrel_hurts_those_it_can_see_and_leaves_its_neighbour_standing()
    {
        var range = new FiringRange();
        var barrel = range.Game.Scene.Create(Barrels.Explosive(), new Pose(new Vector3(0, 0, 10)));
        var neighbour = range.Game.Scene.Create(Barrels.Explosive(), new Pose(new Vector3(0, 0, 12)));
        // The first two stand 3 units either side of the barrel, so only the wall at x = -1.5
        // tells them apart. The third is about 8.9 units away (4 across, 8 deep) and tests the
        // reach of the blast.
        var (exposed, sheltered, far) = (range.Dummy(3, 10), range.Dummy(-3, 10), range.Dummy(4, 18));
        range.Wall(new(-1.5f, 1.5f, 10), new(0.3f, 3, 2));
        range.AimAt(new Vector3(0, 0.45f, 10));

        range.Game.Press(Key.MouseLeft, 0.2f);
        range.Game.RunUntil(() => !barrel.Exists(), 6);

        Assert.True(exposed is { Health: < 9_900, ExplosiveKillBool: true });
        Assert.Equal((10_000, 10_000), (sheltered.Health, far.Health));
        // The second barrel is 2 units from the first, nearer than the soldier who was hurt, so
        // distance cannot be what spared it.
        Assert.False(neighbour.Require<ExplosiveObject>().Detonated);
    }

    [Fact]
    public void A_blast_takes_five_from_the_helmet_however_near()
    {
        var game = new HeadlessGame().StartMatch(GameMode.Shipment, 2);
        var player = game.Match.FPSPlayer;
        var barrel = game.Scene.Create(
            Barrels.Explosive(),
            new Pose(player.Walker.Feet + player.Look.Transform.Forward)
        );
        // Both calls land before any frame runs; the half second after them gives the blast time
        // to reach the player. His hit points must still read 100, so the helmet takes the whole
        // blow.
        barrel.Require<ExplosiveObject>().ApplyDamage(150);
        barrel.Require<ExplosiveObject>().ApplyDamage(150);
        game.Run(0.5f);
        Assert.Equal((20, 100), (game.Match.HelmetValue, player.HitPoints));
    }

    [Fact]
    public void A_fuel_drum_ignores_the_jump_key_and_blasts_once_when_a_grenade_strikes_it()
    {
        var range = new FiringRange(grenades: 1);
        var drum = range.Game.Scene.Create(Barrels.Simple(), new Pose(new Vector3(0, 0, 4)));
        var soldier = range.Dummy(3, 5);
        // The soldier is about 3.2 units from the drum, near enough to be hurt later on, so his
        // full health here shows that the key set nothing off.
        range.Game.Press(Key.Space, 1);
        Assert.Equal(10_000, soldier.Health);

        range.AimAt(new Vector3(0, 0.3f, 4));
        range.Game.Press(Key.G);
        range.Game.RunUntil(() => soldier.Health < 10_000, 2);
        // The loop above stops on the first frame that shows harm, and this asks the drum to
        // explode again. A final 9,900 means one loss of 100; a second blast would take it lower.
        drum.Require<BarrelExplosion>().BarrelExplode();
        range.Game.Run(3);
        Assert.Equal((9_900, false), (soldier.Health, drum.Exists()));
    }

    /// <summary>
    /// The kit is worth 25, capped at 100: 40 becomes 65, and 90 stops at 100. At full health the
    /// kit has to stay in the scene.
    /// </summary>
    [Theory]
    [InlineData(40, 65, false)]
    [InlineData(90, 100, false)]
    [InlineData(100, 100, true)]
    public void A_health_kit_heals_up_to_full_and_waits_for_one_who_needs_it(float before, float after, bool stays)
    {
        var range = new FiringRange();
        var kit = range.Game.Scene.Create(Pickups.Health(), new Pose(new Vector3(0, 1, 2.5f)));
        range.Player.HitPoints = before;
        range.Game.Press(Key.W, 1);
        Assert.Equal((after, stays, !stays), (range.Player.HitPoints, kit.Exists(), range.Player.HealthGain));
    }

    [Fact]
    public void A_breakable_prop_leaves_one_heap_however_many_pellets_hit_it()
    {
        var range = new FiringRange(WeaponSlot.Shotgun);
        var crate = range.Wall(new(0, 1.7f, 3), Vector3.One, Tags.Wood, Layers.Breakable);
        // The spawned copy is called "Heap(Clone)", so the count below cannot pick up this
        // template by mistake.
        crate.Add(new BreakableProp { Debris = new SceneObject("Heap") });
        range.Game.Press(Key.MouseLeft);
        Assert.False(crate.Exists());
        Assert.Single(range.Game.Scene.Roots, root => root.Name == "Heap(Clone)");
    }

    [Theory]
    [InlineData(Tags.Dirt, Tags.Dirt, true)]
    [InlineData(Tags.Wood, Tags.Wood, true)]
    [InlineData(Tags.Glass, Tags.Glass, false)]
    [InlineData(Tags.Flesh, Tags.Flesh, false)]
    [InlineData(SceneObject.Untagged, Tags.Metal, false)]
    public void A_surface_answers_shots_with_its_burst_turned_to_it_or_not_and_any_of_its_sounds(
        string tag,
        string burstOf,
        bool turned
    )
    {
        var range = new FiringRange();
        var effects = range.Game.Scene.First<WeaponEffects>()!;
        var sounds = effects.Surfaces.GetValueOrDefault(tag, effects.OtherSurface).Sounds;
        // Clips that other surfaces share with this one are taken out, otherwise a correct sound
        // could be reported as foreign.
        var others = effects.Surfaces.Values.SelectMany(surface => surface.Sounds).Except(sounds).ToHashSet();
        List<AudioClip> heard = [];
        range.Game.World.Audio.Played += heard.Add;
        range.Wall(new(0, 1.7f, 3), new(4, 4, 0.2f), tag);

        range.Game.Press(Key.MouseLeft, 1.2f);

        var burst = effects.Surfaces[burstOf].Burst.Transform;
        // The wall is centred on z = 3 and 0.2 thick, so its near face is at 2.9, within the
        // tolerance. A forward Z of -1 points back at the shooter, 1 points into the wall.
        Assert.Equal(2.8f, burst.Position.Z, tolerance: 0.2f);
        Assert.Equal(turned ? -1 : 1, burst.Forward.Z, tolerance: 0.01f);
        Assert.DoesNotContain(heard, others.Contains);
        Assert.True(heard.Where(sounds.Contains).Distinct().Count() > 1, "Every hit sounded the same");
    }

    /// <summary>
    /// The order is fixed by the array, not by when a flag was set, so expected strings must follow
    /// it: "head body", never "body head".
    /// </summary>
    private static string Flags(NPC soldier) =>
        string.Join(
            ' ',
            new[]
            {
                (soldier.HeadshotBool, "head"),
                (soldier.NormalDeathsBool, "body"),
                (soldier.ExplosiveKillBool, "blast"),
                (soldier.KnifeKillBool, "knife"),
            }
                .Where(flag => flag.Item1)
                .Select(flag => flag.Item2)
        );
}
