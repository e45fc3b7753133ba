/*
 * Checks the lobby of the team death match: it fills with players over time, then loads the chosen
 * map, and stops if the player leaves. The names come from a data file, topped up from the
 * built-in lists, and are read back here from the store, where the menu puts them.
 */
using Varkent.Game.Menu;

namespace Varkent.Game.Tests.Menu;

public sealed class LobbyTests : MenuTest
{
    private string[] TeamMates => [.. Enumerable.Range(1, 3).Select(n => Store.GetString(Keys.TeamMateName(n)))];
    private string[] Enemies => [.. Enumerable.Range(1, 4).Select(n => Store.GetString(Keys.EnemyName(n)))];

    [Fact]
    public void The_lobby_fills_and_loads_the_chosen_map_unless_it_is_left()
    {
        Open();
        Game.ClickThrough("SPECIAL OPS", "TEAM DEATH MATCH");
        Game.Run(8);
        Game.ClickThrough("Back");
        // Together with the 8 seconds before, this outlasts the 25 and 8 seconds allowed below for
        // filling and loading, so a lobby that kept running would show itself.
        Game.Run(30);
        Assert.False(Game.World.IsLoading);

        Game.ClickThrough("TEAM DEATH MATCH", "STORE CELL");
        Assert.True(Game.Shows("PLAYERS FOUND: 0 / 8"));
        Game.RunUntil(() => Game.Shows("PLAYERS FOUND: 8 / 8"), 25);
        // The stored names are 3 + 4 = 7 of the 8 players counted.
        Assert.All(TeamMates.Concat(Enemies), name => Assert.True(Game.Shows(name)));
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.StoreCell, 8);
        Assert.Equal(GameMode.TeamDeathmatch, Store.Mode);
        Assert.Contains("mode_multiplayer_start", Game.AnalyticsEvents);
    }

    [Theory]
    [InlineData("<data><Tname>A</Tname><Tname>B</Tname><Tname>C</Tname></data>", "A B C", false)]
    [InlineData("<data><Tname>A</Tname><Tname>A</Tname><Tname> </Tname><Ename>A</Ename></data>", "A", false)]
    [InlineData("<other/>", "", false)]
    [InlineData("<data><Tname>A", "", true)]
    [InlineData("<!DOCTYPE data [<!ENTITY a SYSTEM 'file:///etc/hostname'>]><data><Tname>&a;</Tname></data>", "", true)]
    public void Any_name_file_gives_each_side_distinct_names(string file, string ownMates, bool refused)
    {
        Game.Application.DataFiles[NameList.FileName] = file;
        var menu = Open();
        // Taking away the built-in names leaves those from the file. In the second case the
        // repeated A counts once and the blank is dropped, so two built-in names make up the
        // three.
        Assert.Equal(ownMates, string.Join(' ', TeamMates.Except(menu.BuiltInNames.TeamMates).Order()));
        Assert.Equal((3, 4), (TeamMates.Distinct().Count(), Enemies.Distinct().Count()));
        Assert.DoesNotContain("", Enemies);
        // A well-formed file without names, such as the third case, is not reported; the cut-off
        // one and the one with a DOCTYPE are.
        Assert.Equal(refused, Game.LogLines.Any(line => line.Contains("malformed")));
    }
}
