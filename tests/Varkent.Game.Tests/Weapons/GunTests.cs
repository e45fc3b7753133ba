/*
 * Fires, reloads, aims and switches the player's weapons through key presses and compares rounds,
 * damage, HUD and sounds with fixed figures. Most tests stand on a FiringRange, often with a
 * disabled soldier as the target; those about which weapon is carried start a whole match instead.
 * Time matters throughout: a press without a duration is a tap, a press with one holds the key
 * that long, and Run lets reloads and blows play out before the next check.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;

namespace Varkent.Game.Tests.Weapons;

public class GunTests
{
    /// <summary>
    /// Read from the table, so a gun added there is tested as well. The first group is left out.
    /// </summary>
    public static TheoryData<WeaponSlot> Primaries => [.. GunTable.Groups.Select(gun => gun.Slot).Skip(1)];

    /// <summary>Each gun's damage for each pellet, pellets, seconds between shots, clip, reserve and reload seconds.</summary>
    [Theory]
    [InlineData(WeaponSlot.Pistol, 40, 1, 0.21f, 12, 360, 1.35f)]
    [InlineData(WeaponSlot.M5, 21, 1, 0.085f, 30, 720, 1.75f)]
    [InlineData(WeaponSlot.Mp4, 26, 1, 0.097f, 30, 720, 1.90f)]
    [InlineData(WeaponSlot.Ak47, 34, 1, 0.115f, 30, 660, 2.10f)]
    [InlineData(WeaponSlot.Excalibur, 38, 1, 0.108f, 35, 700, 2.00f)]
    [InlineData(WeaponSlot.Viper, 30, 1, 0.075f, 36, 864, 1.80f)]
    [InlineData(WeaponSlot.T86, 40, 1, 0.100f, 40, 720, 2.10f)]
    [InlineData(WeaponSlot.TechMdr, 52, 1, 0.125f, 32, 640, 2.00f)]
    [InlineData(WeaponSlot.Sniper, 180, 1, 1.05f, 6, 180, 2.40f)]
    [InlineData(WeaponSlot.NewSniper, 220, 1, 0.72f, 10, 200, 2.30f)]
    [InlineData(WeaponSlot.Shotgun, 24, 8, 0.80f, 8, 200, 0.45f)]
    [InlineData(WeaponSlot.CombatShotgun, 21, 8, 0.33f, 10, 260, 0.38f)]
    [InlineData(WeaponSlot.Shorty, 24, 10, 0.55f, 4, 200, 0.36f)]
    public void Each_gun_hurts_what_it_points_at_and_reloads(
        WeaponSlot slot,
        int damage,
        int pellets,
        float fireRate,
        int clip,
        int reserve,
        float reloadTime
    )
    {
        var range = new FiringRange(slot);
        var dummy = range.Dummy(0, 2);
        range.AimAt(dummy);

        range.Game.Press(Key.MouseLeft);
        Assert.Equal(clip - 1, range.Gun.State.BulletsLeft);
        // For one pellet both ends equal the damage, so the hit must be exact. A shotgun may lose
        // some of its spread: 8 pellets of 24 must do between 108 and 192.
        Assert.InRange(10_000 - dummy.Health, damage * (pellets + 1) / 2, damage * pellets);

        // Waits out the time between shots, so that the reload does not begin while the gun is
        // still busy firing.
        range.Game.Run(fireRate);
        var time = range.Game.World.Time;
        float pressed = time.Now;
        range.Game.Press(Key.R);
        range.Game.RunUntil(() => range.Gun.State.BulletsLeft == clip, reloadTime + 0.2f);
        // A clip goes in whole; a tube's shells, one at a time, do not wait for the key.
        if (pellets == 1)
            Assert.InRange(time.Now - pressed, reloadTime - 0.1f, reloadTime + 0.2f);
        // The labels on the HUD are given two frames to catch up with the gun.
        range.Game.Step(2);
        // One round was fired and replaced, so the clip is full and the reserve is one short.
        Assert.Equal($"{clip}/{reserve - 1}", $"{range.Hud.AmmoText.GunText.Text}/{range.Hud.AmmoText.Magazine.Text}");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Automatic_fire_keeps_its_rate_at_any_frame_rate(int frameRate)
    {
        var range = new FiringRange(WeaponSlot.Mp4);
        range.Game.World.Time.TargetFrameRate = frameRate;
        // Shots fall at 0, 1, 2 and so on up to 20 intervals, which makes 21 in 20.3. At 30 frames
        // a second an interval of 0.097 s is not a whole number of frames; if each shot were put
        // off to the next frame without making up the time, only 20 would fit.
        range.Game.Press(Key.MouseLeft, 20.3f * range.Gun.Tuning.FireRate);
        Assert.Equal(21, range.Gun.Tuning.BulletsPerClip - range.Gun.State.BulletsLeft);
    }

    [Fact]
    public void The_mode_control_goes_through_single_shots_bursts_and_automatic_fire()
    {
        var range = new FiringRange(WeaponSlot.M5);
        // Switches first and fires after, so each call tests the mode that follows the one before.
        // The trigger is held for 0.6 s in each.
        int ShotsAfterSwitching()
        {
            int before = range.Gun.State.BulletsLeft;
            range.Game.Press(Key.B);
            range.Game.Press(Key.MouseLeft, 0.6f);
            return before - range.Gun.State.BulletsLeft;
        }
        Assert.Equal(1, ShotsAfterSwitching());
        Assert.Equal(3, ShotsAfterSwitching());
        // At 0.085 s a shot, 0.6 s has room for about 8; the band allows one either way.
        Assert.InRange(ShotsAfterSwitching(), 7, 9);
    }

    [Fact]
    public void An_empty_gun_reloads_with_what_is_left_and_then_only_clicks()
    {
        var range = new FiringRange();
        (range.Gun.State.BulletsLeft, range.Gun.State.Ammo) = (1, 4);
        List<AudioClip> heard = [];
        // Listens from before the first shot, as the counts below cover the whole press.
        range.Game.World.Audio.Played += heard.Add;

        // One long press covers it all: the loaded round, a reload with the last four, those four
        // shots and then the empty gun.
        range.Game.Press(Key.MouseLeft, 4);

        Assert.Equal((0, 0), (range.Gun.State.BulletsLeft, range.Gun.State.Ammo));
        // The one round loaded and the four in reserve.
        Assert.Equal(5, heard.Count(clip => clip == range.Gun.Tuning.FireSnd));
        // Heard once although the trigger stays down: the click does not repeat at the rate of
        // fire.
        Assert.Single(heard, range.Gun.Tuning.NoAmmoSnd);
        Assert.Single(heard, range.Player.ReloadingVoice);
        Assert.Equal(Color.Red, range.Hud.AmmoText.GunText.Color);
    }

    [Theory]
    [InlineData(0.3f, 10)]
    [InlineData(0.6f, 30)]
    public void A_sprint_cancels_a_reload_unless_it_is_half_done(float share, int rounds)
    {
        var range = new FiringRange();
        range.Gun.State.BulletsLeft = 10;
        // The M5 takes 1.75 s, so the sprint begins after about 0.5 s or 1.05 s. Before the
        // halfway point the 10 rounds stay as they were; after it the clip is already full.
        range.Game.Press(Key.R, share * range.Gun.Tuning.ReloadTime);
        range.Game.KeyDown(Key.Shift);
        range.Game.Press(Key.W, 0.1f);
        // The reload is over in both cases; only the number of rounds tells whether it counted.
        Assert.Equal((rounds, false), (range.Gun.State.BulletsLeft, range.Player.Sights.Reloading));
    }

    [Theory]
    [InlineData(WeaponSlot.Pistol, 5, true)]
    [InlineData(WeaponSlot.M5, 5, true)]
    [InlineData(WeaponSlot.M5, 1, false)]
    [InlineData(WeaponSlot.Shotgun, 5, false)]
    public void Past_the_first_levels_a_clip_reload_fills_the_ring_in_two_and_a_half_seconds_whatever_it_takes(
        WeaponSlot slot,
        int level,
        bool shown
    )
    {
        var range = new FiringRange(slot, level: level);
        var ring = range.Hud.ReloadRing;
        range.Gun.State.BulletsLeft = 1;
        range.Game.Press(Key.R);
        // The ring is read at 1 s and, 1.4 s later, at 2.4 s: 1 / 2.5 is 0.4 and 2.4 / 2.5 is
        // 0.96. Where no ring is due, its fill must stay at 0 and its first child hidden.
        foreach (var (seconds, fill) in new[] { (1, 0.4f), (1.4f, 0.96f) })
        {
            range.Game.Run(seconds);
            Assert.Equal(shown ? fill : 0, ring.Fill, tolerance: 0.03f);
            Assert.Equal(shown, ring.Object.Children[0].Active);
        }
        // At 2.4 s the pistol and the M5 have long finished, in 1.35 s and 1.75 s, while the ring
        // still fills. The shotgun is still loading: one shell goes in at once, and the six after
        // it need 2.7 s.
        Assert.Equal(slot == WeaponSlot.Shotgun, range.Player.Sights.Reloading);

        // Passes the 2.5 s mark, after which the ring must be empty and hidden again.
        range.Game.Run(0.2f);
        Assert.Equal((0, false), (ring.Fill, ring.Object.Children[0].Active));
    }

    [Fact]
    public void Shells_go_in_one_by_one_until_the_trigger_breaks_off_at_the_next_shell()
    {
        var range = new FiringRange(WeaponSlot.Shotgun);
        float shell = range.Gun.Tuning.ReloadTime;
        range.Gun.State.BulletsLeft = 2;
        range.Game.Press(Key.R);
        // The first shell goes in with the key press itself; only those after it take a shell's
        // time each.
        Assert.Equal(3, range.Gun.State.BulletsLeft);
        // Two and a half shell times add two shells and stop halfway to the next, which leaves
        // room to press the trigger between shells.
        range.Game.Run(shell * 2.5f);
        Assert.Equal(5, range.Gun.State.BulletsLeft);

        // The press is spent on the running reload, which goes on until the next shell is due and then stops.
        range.Game.KeyDown(Key.MouseLeft);
        range.Game.Run(shell * 0.4f);
        Assert.Equal((5, true), (range.Gun.State.BulletsLeft, range.Player.Sights.Reloading));
        // Now 1.1 shell times since the last one went in: the reload has ended at the point where
        // a sixth shell was due, without loading it.
        range.Game.Run(shell * 0.2f);
        Assert.Equal((5, false), (range.Gun.State.BulletsLeft, range.Player.Sights.Reloading));
        // The trigger has to come up, and a frame has to pass, before the next press counts as a
        // new one.
        range.Game.KeyUp(Key.MouseLeft);
        range.Game.Step();

        range.Game.Press(Key.MouseLeft);
        Assert.Equal(4, range.Gun.State.BulletsLeft);
    }

    [Fact]
    public void The_scope_closes_for_a_reload_comes_back_and_closes_for_a_switch()
    {
        var range = new FiringRange(WeaponSlot.Sniper);
        // With a single round left, the shot below empties the rifle and the reload starts without
        // the reload key.
        range.Gun.State.BulletsLeft = 1;
        // A tap, which leaves the sights up, so the scope can come back after the reload with no
        // further press.
        range.Game.Press(Key.MouseRight);
        Assert.False(range.Hud.Scope.Active);
        range.Game.RunUntil(() => range.Hud.Scope.Active, 0.5f);

        range.Game.Press(Key.MouseLeft);
        // The limit of 1.5 s has to cover the 1.05 s between shots as well as the closing of the
        // scope.
        range.Game.RunUntil(() => range.Player.Sights.Reloading && !range.Hud.Scope.Active, 1.5f);
        range.Game.RunUntil(() => range.Hud.Scope.Active, 3);

        // Runs the switch directly instead of through a number key, and the aim button is not
        // touched: the switch alone must close the scope.
        range.Rig.Weapons.Run(range.Rig.Weapons.SelectWeapon((int)WeaponSlot.Knife));
        range.Game.Run(0.5f);
        Assert.False(range.Hud.Scope.Active);
        // The camera must be back at its resting view too, not only the overlay gone.
        Assert.Equal(SightsAim.RestingFieldOfView, range.Rig.Camera.FieldOfView);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6f, false)]
    public void A_tap_of_the_aim_button_leaves_the_sights_up_and_a_hold_does_not(float seconds, bool staysUp)
    {
        var range = new FiringRange();
        // A tap of no length switches the sights on for good. After 0.6 s the press counts as a
        // hold, and letting go lowers them.
        range.Game.Press(Key.MouseRight, seconds);
        Assert.Equal(staysUp, range.Player.Zoomed);
    }

    [Theory]
    [InlineData(WeaponSlot.Knife, Key.MouseLeft, 1.5f, 110)]
    [InlineData(WeaponSlot.Knife, Key.MouseLeft, 4, 0)]
    [InlineData(WeaponSlot.Ak47, Key.V, 1.5f, 100)]
    [InlineData(WeaponSlot.Ak47, Key.V, 4, 0)]
    public void A_blow_lands_only_within_reach(WeaponSlot slot, Key key, float distance, int damage)
    {
        var range = new FiringRange(slot);
        var dummy = range.Dummy(0, distance);
        range.AimAt(dummy.Transform.Position + Vector3.Up);
        range.Game.Press(key);
        // A blow does not land on the press, so its swing gets 0.6 s before the damage is read.
        range.Game.Run(0.6f);
        Assert.Equal(damage, 10_000 - dummy.Health);
        // Only a knife blow that lands marks the dummy; a blow with the rifle does damage but
        // leaves the mark off.
        Assert.Equal(slot == WeaponSlot.Knife && damage > 0, dummy.KnifeKillBool);
        // The rifle's blow must not cost a round.
        Assert.Equal(range.Gun.Tuning.BulletsPerClip, range.Gun.State.BulletsLeft);
    }

    [Fact]
    public void The_last_grenade_blasts_brings_the_gun_back_and_is_followed_by_no_other()
    {
        var range = new FiringRange(WeaponSlot.Ak47, grenades: 1);
        var dummy = range.Dummy(1.5f, 9);
        // A wall from x -10 to 10 with its near face 1.5 m behind the dummy, so that a grenade
        // thrown past him is stopped close by.
        range.Wall(new(0, 3, 11), new(20, 6, 1));

        range.Game.Press(Key.G);
        range.Game.RunUntil(() => dummy.ExplosiveKillBool, 4);
        Assert.Equal((0, "0"), (range.Game.World.Store.GetInt(Keys.Grenade), range.Hud.GrenadeCount.Text));

        // With none left, this press must neither throw nor put the gun away, which the shot after
        // it shows.
        range.Game.Press(Key.G, 0.5f);
        range.Game.Press(Key.MouseLeft);
        // The rifle is back in hand and has fired one of its 30 rounds.
        Assert.Equal(((int)WeaponSlot.Ak47, 29), (range.Gun.Tuning.WeaponNumber, range.Gun.State.BulletsLeft));
    }

    [Fact]
    public void Auto_fire_reddens_the_crosshair_which_the_sky_leaves_red_and_never_stops_the_player_firing()
    {
        var range = new FiringRange(WeaponSlot.Pistol, autoFire: true);
        int loaded = range.Gun.State.BulletsLeft;
        Assert.False(range.Hud.RightFire.Active);
        range.AimAt(range.Dummy(2, 4));
        range.Game.Run(1);
        // In a full second on the target the pistol fires once only, though the crosshair stays
        // red.
        Assert.Equal((Color.Red, loaded - 1), (range.Hud.Crosshair.Dot.Color, range.Gun.State.BulletsLeft));

        // Up here the view meets nothing at all, and then the last finding stands: still an enemy,
        // still red, but no further shot.
        range.AimAt(new Vector3(0, 50, 10));
        range.Game.Run(1);
        Assert.Equal(
            (true, Color.Red, loaded - 1),
            (range.Player.IsEnemy, range.Hud.Crosshair.Dot.Color, range.Gun.State.BulletsLeft)
        );

        // The floor is something to hit, so this look clears the enemy at once, within the one
        // frame that AimAt runs.
        range.AimAt(new Vector3(0, 0, 3));
        Assert.False(range.Player.IsEnemy);
        range.Game.Press(Key.MouseLeft);
        // The second round is the player's own: auto fire does not take the trigger away.
        Assert.Equal(loaded - 2, range.Gun.State.BulletsLeft);
    }

    [Theory]
    [InlineData(WeaponSlot.Pistol, 0, 1)]
    [InlineData(WeaponSlot.M5, 1, 1)]
    [InlineData(WeaponSlot.M5, 2, 3)]
    public void Auto_fire_presses_once_each_time_an_enemy_comes_into_the_sights(
        WeaponSlot slot,
        int modeSwitches,
        int shots
    )
    {
        var range = new FiringRange(slot, autoFire: true);
        for (int press = 0; press < modeSwitches; press++)
            range.Game.Press(Key.B);
        // Read after the mode switches and before the first aim, so it counts from a gun that has
        // not fired yet.
        var (dummy, loaded) = (range.Dummy(2, 4), range.Gun.State.BulletsLeft);
        for (int sighting = 1; sighting <= 2; sighting++)
        {
            range.AimAt(dummy);
            range.Game.Run(1);
            // The total grows by one press a sighting: in bursts 3 rounds after the first and 6
            // after the second, however long the view rests on him.
            Assert.Equal(sighting * shots, loaded - range.Gun.State.BulletsLeft);
            // Looking at the floor ends the sighting; without it the second aim would not count as
            // a new one.
            range.AimAt(new Vector3(0, 0, 3));
        }
    }

    [Theory]
    [InlineData(Tags.Water, Layers.Water, true)]
    [InlineData(Tags.Wood, Layers.Default, false)]
    public void A_shot_goes_through_water_and_stops_at_wood_with_a_mark(string tag, int layer, bool passes)
    {
        var range = new FiringRange();
        var dummy = range.Dummy(0, 5);
        // The wall stands at 3 m, between the player and the dummy at 5 m, so only its tag and
        // layer decide whether he is hit.
        range.Wall(new(0, 1, 3), new(4, 4, 0.2f), tag, layer);
        range.AimAt(dummy);
        range.Game.Press(Key.MouseLeft);
        // Through water he is hurt and no mark is left; wood keeps him unhurt and takes one mark.
        Assert.Equal((passes, passes ? 0 : 1), (dummy.Health < 10_000, range.Game.Scene.All<DecalFade>().Count));
    }

    [Fact]
    public void A_swimmer_cannot_fire_and_a_third_person_view_still_hits()
    {
        var range = new FiringRange();
        var dummy = range.Dummy(0, 5);
        range.AimAt(dummy);
        range.Player.Walker.HoldingBreath = true;
        range.Game.Press(Key.MouseLeft);
        Assert.Equal(30, range.Gun.State.BulletsLeft);

        (range.Player.Walker.HoldingBreath, range.Rig.Look.ThirdPerson) = (false, true);
        range.Game.Press(Key.MouseLeft);
        // Exactly one round's damage, which also shows that the press under water was not saved up
        // and fired later.
        Assert.Equal(10_000 - range.Gun.Tuning.Damage, dummy.Health);
    }

    [Theory]
    [InlineData(GameMode.Shipment, 0, 7, WeaponSlot.Knife)]
    [InlineData(GameMode.Shipment, 1, 7, WeaponSlot.Ak47)]
    [InlineData(GameMode.StoreCell, 1, 7, WeaponSlot.M5)]
    [InlineData(GameMode.StoreCell, 5, 7, WeaponSlot.Ak47)]
    [InlineData(GameMode.StoreCell, 5, 30, WeaponSlot.M5)]
    [InlineData(GameMode.TeamDeathmatch, 0, 0, WeaponSlot.Knife)]
    public void The_chosen_gun_is_carried_once_the_first_levels_are_past(
        GameMode mode,
        int level,
        int gun,
        WeaponSlot slot
    )
    {
        var game = new Harness.Hosting.HeadlessGame().StartMatch(mode, level, gun);
        // The level needed differs by mode: gun 7 gives the AK-47 at level 1 of Shipment, but in
        // StoreCell the M5 at level 1 and the AK-47 only at level 5. With a level of 0 the player
        // has just the knife.
        Assert.Equal((int)slot, game.Match.PlayerWeapons.CurrentWeapon);
    }

    [Theory]
    [MemberData(nameof(Primaries))]
    public void The_number_keys_switch_weapons_and_the_last_one_pressed_wins(WeaponSlot slot)
    {
        int gun = GunTable.Groups.Single(group => group.Slot == slot).GunNumbers[0];
        var game = new Harness.Hosting.HeadlessGame().StartMatch(GameMode.Shipment, 4, gun);
        var weapons = game.Match.PlayerWeapons;
        game.Run(2.1f);
        // The second key comes before the first switch has had time to finish, and it must replace
        // that switch, not be lost or wait behind it.
        game.Press(Key.Digit3);
        game.Press(Key.Digit2);
        game.Run(0.7f);
        game.Press(Key.MouseLeft);
        // One shot follows the switch, so the right weapon is not only shown but ready to fire 0.7
        // s after the keys.
        Assert.Equal(((int)WeaponSlot.BackupPistol, 14), (weapons.CurrentWeapon, weapons.Current.State.BulletsLeft));

        game.Press(Key.Digit3, 0.7f);
        Assert.Equal((int)WeaponSlot.Knife, weapons.CurrentWeapon);
        game.Press(Key.Digit1, 0.7f);
        // Read after switching back, because the clip size differs from gun to gun.
        int loaded = weapons.Current.State.BulletsLeft;
        game.Press(Key.MouseLeft);
        Assert.Equal(((int)slot, loaded - 1), (weapons.CurrentWeapon, weapons.Current.State.BulletsLeft));
        // After all the switching just one weapon is found in the scene, so those put away do not
        // pile up.
        Assert.Single(game.Scene.All<WeaponBehavior>());
    }
}
