/*
 * Plays the coin drop scene and checks that the prize text agrees with the place where the coin
 * ends up. One test drops forty coins at different moments and compares each text with the nearest
 * zone; the other leaves the scene in mid-fall. The game and the profile store come from
 * RewardTest.
 */
using Varkent.Game.Rewards;

namespace Varkent.Game.Tests.Rewards;

public sealed class CoinDropTests : RewardTest
{
    /// <summary>What each prize zone reads, by its tag.</summary>
    private static readonly Dictionary<string, int> Zones = new()
    {
        ["Simple Coins"] = 10,
        ["Silver Coins"] = 25,
        ["Plat Coins"] = 50,
        ["Diamond Coins"] = 100,
    };

    [Fact]
    public void Wherever_it_is_dropped_the_coin_comes_to_a_zone_and_names_it()
    {
        Game.Open(SceneIndex.CoinDrop);
        var values = new HashSet<string>();
        for (int drop = 0; drop < 40; drop++)
        {
            var coin = Game.Find<DropToyCoin>();
            // The wait grows from 0.5 s to about 3.9 s over the forty drops, so that the coins are
            // not all released at the same moment.
            Game.Run(0.5f + drop * 0.087f);
            Game.Click("DROP");
            Assert.True(
                Game.TryRunUntil(() => coin.Celebration.Object.ActiveInScene, 15),
                $"Drop {drop} is stuck at {coin.Transform.Position}."
            );
            // The zone whose centre is nearest to the coin on the screen is taken as the one it
            // fell into.
            var zone = Game
                .ShownWidgets.Where(widget => Zones.ContainsKey(widget.Object.Tag))
                .MinBy(zone =>
                    Vector2.Distance(zone.ScreenRect.Center, coin.Object.Require<Widget>().ScreenRect.Center)
                )!;
            Assert.Equal($"You Got {Zones[zone.Object.Tag]}$", coin.Reward.Text);
            values.Add(coin.Reward.Text);
            // Another coin object takes the place of this one; the next pass must find that one,
            // not the spent coin.
            Game.RunUntil(() => Game.Find<DropToyCoin>() != coin, 3);
        }
        Assert.True(values.Count > 2, $"The coin only ever reads {string.Join(", ", values)}.");
        // The texts promise money, but the drops leave the profile's coin total at zero.
        Assert.Equal(0, Store.GetInt(Keys.TotalCoin));
    }

    [Fact]
    public void The_back_button_leaves_for_the_menu_even_while_the_coin_falls()
    {
        Game.OpenMenu();
        Game.ClickThrough("COIN DROP");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.CoinDrop);
        Game.Run(0.5f);
        Game.ClickThrough("DROP", "Back");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.Menu);
        // Runs on in the menu, so that anything the abandoned coin still had pending would show as
        // a change of scene.
        Game.Run(3);
        Assert.Equal(SceneIndex.Menu, Game.Scene.Index);
    }
}
