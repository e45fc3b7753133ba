/*
 * Plays whole matches with the autoplayer to show that the game can be won, lost and finished from
 * start to end. Single levels go through Playthrough, which returns a report of outcome, kills and
 * errors, while the deathmatch and the knife lesson drive a HeadlessGame directly. The last test
 * strings matches together as a Campaign and judges all their reports at once.
 */
using Varkent.Harness.Autoplay;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Autoplay;

public class PlaythroughTests
{
    [Theory]
    [InlineData(GameMode.Shipment, 0, false)]
    [InlineData(GameMode.Shipment, 0, true)]
    [InlineData(GameMode.Shipment, 1, false)]
    [InlineData(GameMode.Shipment, 1, true)]
    [InlineData(GameMode.Shipment, 4, true)]
    [InlineData(GameMode.StoreCell, 0, false)]
    [InlineData(GameMode.StoreCell, 0, true)]
    [InlineData(GameMode.Egypt, 0, false)]
    [InlineData(GameMode.Zombie, 2, false)]
    public void A_level_can_be_won_by_keys_or_by_touch(GameMode mode, int level, bool touch)
    {
        // Errors are checked before the outcome, so a run that broke shows what went wrong and not
        // merely that it was not won.
        var report = new Playthrough(mode, level) { Touch = touch }.Run();
        Assert.Empty(report.Errors);
        Assert.Equal("victory", report.Outcome);
    }

    /// <summary>The lessons that teach shooting keep the pistol in reach of one who chose the knife.</summary>
    [Theory]
    [InlineData(GameMode.Shipment, 1)]
    [InlineData(GameMode.StoreCell, 0)]
    public void A_shooting_lesson_can_be_won_by_one_who_chose_the_knife(GameMode mode, int level)
    {
        var game = new HeadlessGame();
        game.World.Store.SetInt(Keys.Level(GameMode.Shipment), 1);
        game.StartMatch(mode, level, gun: 0);
        // Makes sure that the knife really is the first weapon; a win with a gun in hand would
        // prove nothing.
        Assert.Equal((int)WeaponSlot.Knife, game.Match.PlayerWeapons.FirstWeapon);
        Assert.Equal(Outcome.Victory, new Autoplayer(game).Play());
    }

    [Theory]
    [InlineData(GameMode.Shipment)]
    [InlineData(GameMode.Zombie)]
    public void A_player_who_never_attacks_loses(GameMode mode)
    {
        var report = new Playthrough(mode, Level: 5) { Passive = true }.Run();
        // No kills are allowed either, which shows that the passive player truly never fought.
        Assert.Equal(("defeat", 0), (report.Outcome, report.Kills));
    }

    [Fact]
    public void The_same_seed_gives_the_same_match()
    {
        // Reports are compared as whole records. The seed would make 7 and 8 differ by itself and
        // the wall time changes from run to run, so both are blanked, and errors are left out too.
        // What remains is the match itself.
        static PlaythroughReport Play(int seed) =>
            new Playthrough(GameMode.Shipment, Level: 3, seed).Run() with
            {
                Seed = 0,
                WallSeconds = 0,
                Errors = [],
            };
        var first = Play(7);
        Assert.Equal(first, Play(7));
        // Another seed must play out differently, or the equality above could come from a report
        // that never varies.
        Assert.NotEqual(first, Play(8));
    }

    [Theory]
    [InlineData("SHIPMENT", SceneIndex.Shipment)]
    [InlineData("STORE CELL", SceneIndex.StoreCell)]
    [InlineData("EGYPT", SceneIndex.Egypt)]
    public void A_deathmatch_goes_from_the_lobby_to_the_score_card_and_home(string map, int scene)
    {
        var game = new HeadlessGame();
        game.OpenMenu();
        game.ClickThrough("SPECIAL OPS", "TEAM DEATH MATCH", map);
        game.RunUntil(() => game.Scene.Index == scene, timeout: 60);

        var outcome = new Autoplayer(game).Play();
        var squads = game.Waves.Deathmatch;
        // The mates' kills are read from the text of their score rows, so the card is tested along
        // with the fighting.
        int mates = squads.PlayerTeamMates.Sum(mate => int.Parse(mate.Row.Kills.Text));
        // A win and a loss are both accepted; only a match that never ends fails. The outcome's
        // name in capitals must then stand on the card.
        Assert.NotEqual(Outcome.Stuck, outcome);
        Assert.True(mates > 0 && game.Waves.EKills > 0, $"team mates {mates}, enemies {game.Waves.EKills}");
        Assert.True(game.Shows(outcome.ToString().ToUpperInvariant()));

        game.Click("HOME");
        game.RunUntil(() => game.Scene.Index == SceneIndex.Menu);
    }

    [Fact]
    public void A_new_player_gets_through_every_mode_by_the_buttons_on_what_he_earns()
    {
        var reports = new List<PlaythroughReport>();
        // The seed is fixed because the check below for at least one defeat depends on how the
        // matches happen to go.
        var campaign = new Campaign(seed: 4, reports.Add);
        campaign.Play(levels: 3);
        Assert.All(
            Enum.GetValues<GameMode>().Where(mode => mode.HasLevels),
            mode => Assert.Equal(3, campaign.Cleared(mode))
        );
        // At least one defeat is wanted, as it shows that the campaign carries on after losing.
        Assert.Contains(reports, report => report.Outcome == "defeat");
        Assert.Equal(3, reports.Count(report => report.Mode == (int)GameMode.TeamDeathmatch));
        Assert.All(reports, report => Assert.Empty(report.Errors));
    }
}
