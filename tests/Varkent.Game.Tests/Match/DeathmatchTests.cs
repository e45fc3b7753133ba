/*
 * Plays team deathmatches in a headless game and checks how they are decided, scored and shown:
 * the result, the clock, the score card and its pay, the kill feed, and how the fallen come back.
 * The constructor starts the match and waits for the soldiers, so a test can pick its men at once.
 * Mate and Enemy find the soldier whose name stands in a given row of the score card. Tests then
 * deal damage in the name of a chosen attacker, and several cut TimeRemaining to 0.01 and wait
 * until HOME can be clicked before they read the card.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Game.Tests.Weapons;
using Varkent.Game.Weapons;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class DeathmatchTests
{
    private readonly HeadlessGame game = new();
    private readonly EnemyWaveController waves;

    public DeathmatchTests()
    {
        waves = game.StartMatch(GameMode.TeamDeathmatch).Waves;
        // Mate and Enemy throw when their man is not in the scene, so no test may begin before the
        // soldiers have arrived.
        game.RunUntil(() => game.Scene.All<NPC>().Count == 7);
    }

    /// <summary>
    /// The rows with 100 seconds left end by score, as one side has reached 20 kills. Those with
    /// 0.01 left end by the clock, which compares the kills: 12 to 12 is a draw, 5 to 4 a victory.
    /// </summary>
    [Theory]
    [InlineData(21, 3, 100, "VICTORY")]
    [InlineData(19, 20, 100, "DEFEAT")]
    [InlineData(12, 12, 0.01f, "DRAW")]
    [InlineData(5, 4, 0.01f, "VICTORY")]
    public void The_result_is_decided_once_and_the_clock_kills_nobody_for_score(
        int ours,
        int theirs,
        float clock,
        string result
    )
    {
        (waves.TKills, waves.EKills, waves.TimeRemaining) = (ours, theirs, clock);
        game.RunUntil(() => game.CanClick("HOME"));

        // Exactly one of the three words may show, and the kills must still be those set above, so
        // ending the match may not score a death.
        Assert.Equal([result], ((string[])["VICTORY", "DEFEAT", "DRAW"]).Where(game.Shows));
        Assert.Equal((ours, theirs), (waves.TKills, waves.EKills));
    }

    [Fact]
    public void The_clock_runs_five_minutes_turns_red_for_the_last_thirty_seconds_and_then_decides_once()
    {
        var clock = waves.Deathmatch.TimeText;
        float started = game.World.Time.Now;
        Assert.True(TimeSpan.TryParseExact(clock.Text, @"mm\:ss", null, out var shown), clock.Text);
        // The clock has been running since before the constructor returned. If the wait took 4
        // seconds, it should show between 04:56 and 04:58.
        Assert.InRange(shown.TotalSeconds, 300 - started, 300 - started + 2);
        // Neither side may reach 20 kills first: the clock is what is looked at here.
        game.BeforeFrame += () => (waves.TKills, waves.EKills, game.Match.FPSPlayer.HitPoints) = (3, 3, 100);

        // With 31 of 300 seconds left the time is about 269. Checking white here and red at 00:30
        // pins the change of colour to one tick.
        game.RunUntil(() => clock.Text == "00:31", 300);
        Assert.InRange(game.World.Time.Now, 268, 271);
        Assert.Equal(Color.White, clock.Color);
        game.RunUntil(() => clock.Text == "00:30", 2);
        Assert.Equal(Color.Red, clock.Color);
        game.RunUntil(() => game.CanClick("HOME"), 40);
        Assert.InRange(game.World.Time.Now, 300, 306);
        Assert.True(game.Shows("DRAW"));
        // A single log line shows that the end of time was handled once, not again on each frame
        // until HOME appeared.
        Assert.Single(game.LogLines, line => line.Contains("Time has run out!"));
    }

    [Fact]
    public void The_score_card_counts_the_living_too_but_only_a_team_mates_death_pays()
    {
        var (archer, baker) = (Mate(0), Mate(1));
        var (first, second, third, fourth) = (Enemy(0), Enemy(1), Enemy(2), Enemy(3));
        game.Kill(fourth);
        foreach (var enemy in (NPC[])[first, second])
            enemy.GetHit(10_000, archer.Transform);
        // Baker dies without a kill while Archer lives with two, so the pay below shows whose row
        // earns it.
        baker.GetHit(10_000, third.Transform);
        // Gives the deaths time to be counted before the clock ends the match.
        game.Step(2);
        waves.TimeRemaining = 0.01f;
        game.RunUntil(() => game.CanClick("HOME"));

        Assert.Equal("2", waves.Deathmatch.PlayerTeamMates[0].Row.Kills.Text);
        // Baker fell with no kills of his own, when the player had one.
        const int Coins = 0 + 1 * 2;
        // Archer's two kills add nothing because he is alive. Baker's death adds 2 coins and half
        // as much cash, which makes 502 and 11.
        Assert.Equal(
            (500 + Coins, 10 + Coins / 2),
            (game.World.Store.GetInt(Keys.TotalCoin), game.World.Store.GetInt(Keys.TotalCash))
        );
        var card = game.Match;
        Assert.True(card.TdmCoinsText.Object.ActiveInScene && card.TdmGoldText.Object.ActiveInScene);
        Assert.Equal(($"{Coins}", $"{Coins / 2}"), (card.TdmCoinsText.Text, card.TdmGoldText.Text));
    }

    [Fact]
    public void Each_sides_lines_add_up_to_its_score_whoever_fired_the_last_shot()
    {
        var (archer, baker) = (Mate(0), Mate(1));
        var (viktor, wraith, yuri) = (Enemy(0), Enemy(1), Enemy(2));
        // Stray shots of the victim's own side finish off a man whom the other side has hit.
        baker.GetHit(10, viktor.Transform);
        // Archer ends his own team mate, so the kill goes to Viktor, the enemy who had hurt him.
        baker.GetHit(10_000, archer.Transform);
        wraith.GetHit(10, game.Match.FPSPlayer.Transform);
        // In the same way Wraith's death is the player's kill, though Viktor of his own side fires
        // the last shot.
        wraith.GetHit(10_000, viktor.Transform);
        game.Match.ApplyDamageToPlayer(10, yuri.Transform);
        // Archer's blows bring the player down, but Yuri's one hit of 10 earns the kill because he
        // is the enemy.
        while (!waves.PlayerIsDown)
        {
            game.Match.ApplyDamageToPlayer(10, archer.Transform);
            game.Step();
        }
        // Viktor falls with a kill to his name moments before time is up.
        viktor.GetHit(10_000, archer.Transform);
        game.Step(2);
        waves.TimeRemaining = 0.01f;
        game.RunUntil(() => game.CanClick("HOME"));

        var card = waves.Deathmatch;
        // Sums the texts on the card and not the soldiers' own counts, so the check covers what
        // the player reads.
        int Kills(SquadMember[] side) => side.Sum(member => int.Parse(member.Row.Kills.Text));
        Assert.Equal(("2", "2"), (card.OurScoreText.Text, card.OpponentScoreText.Text));
        // In order: the player for Wraith, Archer for Viktor, Baker none, Viktor for Baker, Wraith
        // none, Yuri for the player. Viktor's row keeps its kill after his death.
        Assert.Equal(
            (1, 1, 0, 1, 0, 1),
            (
                int.Parse(card.PlayerScore.Kills.Text),
                int.Parse(card.PlayerTeamMates[0].Row.Kills.Text),
                int.Parse(card.PlayerTeamMates[1].Row.Kills.Text),
                int.Parse(card.EnemyTeamDeathMatch[0].Row.Kills.Text),
                int.Parse(card.EnemyTeamDeathMatch[1].Row.Kills.Text),
                int.Parse(card.EnemyTeamDeathMatch[2].Row.Kills.Text)
            )
        );
        Assert.Equal(
            (2, 2),
            (int.Parse(card.PlayerScore.Kills.Text) + Kills(card.PlayerTeamMates), Kills(card.EnemyTeamDeathMatch))
        );
    }

    [Fact]
    public void The_players_hits_pick_the_banner_whoever_lands_the_last_and_his_killer_shows_red()
    {
        var (enemy, mate) = (Enemy(0), Mate(0));
        enemy.NormalDeathsBool = true;
        enemy.GetHit(10, game.Match.FPSPlayer.Transform);
        enemy.GetHit(10_000, mate.Transform);
        // The player only wounded the enemy and the mate killed him, so the banner has to come
        // from the player's earlier hit.
        game.Step(2);
        Assert.True(game.Shows("BODYKILL"));

        // This man fells the mate and then the player. With the enemy's death before them, the
        // feed holds three lines in the order of the deaths.
        var killer = Enemy(1);
        mate.GetHit(10_000, killer.Transform);
        while (!waves.PlayerIsDown)
        {
            game.Match.ApplyDamageToPlayer(10, killer.Transform);
            game.Step();
        }
        // Each line is in the colour of the side that lost a man.
        Assert.Equal(
            [
                (mate.NPCNameInDatabase, Color.Blue),
                (killer.NPCNameInDatabase, Color.Red),
                (killer.NPCNameInDatabase, Color.Red),
            ],
            FeedAttackers()
        );
    }

    [Fact]
    public void A_player_who_is_down_stays_down_counts_once_and_comes_back_whole()
    {
        var player = game.Match.FPSPlayer;
        game.Wound(5);
        var fellAt = player.Transform.Position;
        // Neither this key nor a second of walking may move a player who is down, and the store
        // must hold 2 health kits afterwards.
        game.Press(Key.Digit6);
        game.Press(Key.W, seconds: 1);
        Assert.True(waves.PlayerIsDown && (player.Transform.Position - fellAt).Flat.Length() < 0.05f);

        game.RunUntil(() => !waves.PlayerIsDown, timeout: 4);
        Assert.Equal((1, 100f, 25f), (waves.PlayerDeathsCount, player.HitPoints, game.Match.VestValue));
        Assert.Equal(2, game.World.Store.GetInt(Keys.HealthKit));
    }

    [Fact]
    public void A_dead_enemy_comes_back_under_his_name_and_the_feed_clears_itself()
    {
        var fallen = game.Enemies[0];
        game.Kill(fallen);
        var line = Assert.Single(waves.Deathmatch.DeathStatsPrefabParent.Children);
        var first = Shown(line);
        game.RunUntil(
            () => game.Enemies.Any(enemy => enemy.NPCNameInDatabase == fallen.NPCNameInDatabase),
            timeout: 3.2f
        );
        // The man who has just come back is among these, so his return must give him the same
        // damage as the others.
        Assert.All(game.Enemies, enemy => Assert.Equal(20, enemy.Tuning.Damage));
        game.RunUntil(() => !line.ActiveInScene, timeout: 3);

        // The next death brings the same line back, as it was new: its names, its place, its fade from the start.
        var next = game.Enemies[0];
        game.Kill(next);
        Assert.Same(line, Assert.Single(waves.Deathmatch.DeathStatsPrefabParent.Children));
        // Only the victim's name may differ. Attacker, colour, fade and both positions must equal
        // what the first line showed at the same age.
        Assert.Equal(first with { Target = next.NPCNameInDatabase }, Shown(line));
    }

    [Fact]
    public void Auto_fire_holds_off_a_team_mate_in_the_sights_and_fires_at_an_enemy()
    {
        var (player, look) = (game.Match.FPSPlayer, game.Find<SmoothMouseLook>());
        var gun = game.Match.PlayerWeapons.Current;
        var mate = game.Scene.All<NPC>().First(soldier => soldier.Tuning.IAmPlayerFriend);
        var enemy = game.Enemies[0];
        var eye = look.Transform.Position;
        var ahead = look.Transform.Forward.Flat.Normalized;
        var aside = Vector3.Cross(Vector3.Up, ahead);
        int loaded = gun.State.BulletsLeft;
        Assert.True(look.AutoFireBool);

        // Both men are disabled so that they stay where they are put, on the player's floor. The
        // enemy stands 2 metres to the side at 4 metres ahead, about 27 degrees off the mate, so
        // aiming at one leaves the other out of the sights.
        foreach (var (soldier, place) in new[] { (mate, ahead * 4), (enemy, ahead * 4 + aside * 2) })
        {
            soldier.Enabled = false;
            soldier.Transform.Position = (eye + place) with { Y = player.Walker.Feet.Y };
        }
        // A frame passes before AimAt reads the bounds of hit boxes that have just been moved.
        game.Step();
        AimAt(mate);
        // A full second on the mate must cost no bullet, whereas half a second on the enemy must
        // cost at least one.
        game.Run(1);
        Assert.Equal(
            (loaded, false, false),
            (gun.State.BulletsLeft, player.IsEnemy, player.CrosshairDot.Color == Color.Red)
        );

        AimAt(enemy);
        game.Run(0.5f);
        Assert.True(gun.State.BulletsLeft < loaded && player.CrosshairDot.Color == Color.Red);
    }

    private void AimAt(NPC soldier) =>
        FiringRange.AimAt(
            game,
            game.Find<SmoothMouseLook>(),
            FiringRange.BoxOf(soldier, PlayerHitTarget.Body).Object.Require<Collider>().Bounds.Center
        );

    /// <summary>
    /// Takes a row of the score card and finds the living soldier by its name. It throws while that
    /// man is out of the scene, as between a death and a return.
    /// </summary>
    private NPC Mate(int place) =>
        game
            .Scene.All<NPC>()
            .First(soldier =>
                soldier.Tuning.IAmPlayerFriend
                && soldier.NPCNameInDatabase == waves.Deathmatch.PlayerTeamMates[place].Name
            );

    private NPC Enemy(int place) =>
        game.Enemies.First(soldier => soldier.NPCNameInDatabase == waves.Deathmatch.EnemyTeamDeathMatch[place].Name);

    /// <summary>A line of the feed a frame after it came.</summary>
    private FeedLine Shown(SceneObject line)
    {
        // Stepping one frame before each reading gives the lines the same age, so two readings can
        // be compared while the line fades and slides.
        game.Step();
        // The line's first child is the wash, and the wash's first two children are the attacker's
        // and the victim's names.
        var (wash, texts) = (line.Children[0].Require<Widget>(), line.Children[0].Children);
        var (attacker, target) = (texts[0].Require<UiText>(), texts[1].Require<UiText>());
        return new(
            attacker.Text,
            attacker.Color,
            target.Text,
            wash.Alpha,
            wash.Position,
            line.Require<Widget>().Position
        );
    }

    /// <summary>
    /// Being a record struct, it compares by value, which lets one assertion cover the whole look
    /// of a line. Slide is the wash's position and Place that of the line itself.
    /// </summary>
    private readonly record struct FeedLine(
        string Attacker,
        Color AttackerColor,
        string Target,
        float Alpha,
        Vector2 Slide,
        Vector2 Place
    );

    private List<(string, Color)> FeedAttackers() =>
        [
            .. waves
                .Deathmatch.DeathStatsPrefabParent.Children.Select(line =>
                    line.Children[0].Children[0].Require<UiText>()
                )
                .Select(attacker => (attacker.Text, attacker.Color)),
        ];
}
