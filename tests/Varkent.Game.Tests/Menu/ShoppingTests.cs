/*
 * Drives the weapon shop and the gold store by clicking captions in a headless game, then compares
 * what was saved with what is on the screen. A test begins with Open, which takes starting values
 * for saved keys. It goes on with clicks or watched videos, and ends by reading Store for single
 * keys, Wallet for coins and gold, and Game.Shows for the text. Keys that a test leaves out keep
 * their starting stock, and several expected numbers rest on it: 500 coins, 10 gold, 3 grenades, 2
 * helmets and 2 health kits.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Tables;

namespace Varkent.Game.Tests.Menu;

public sealed class ShoppingTests : MenuTest
{
    [Fact]
    public void Every_gun_and_skin_is_shown_and_sold_once_at_its_price_in_its_currency_under_its_keys()
    {
        // The wallet is not refilled between guns, so this has to cover the summed prices in
        // either currency.
        const int Rich = 100_000;
        var catalogue = Open((Keys.TotalCoin, Rich), (Keys.TotalCash, Rich)).GunsUnlockManager;
        // One video watched towards each, under the key that the gun's stem names.
        foreach (var paid in Armoury.PaidGuns)
            Store.SetInt(paid.Stem + "VideoWatched", 1);
        List<int> seen = [];
        Game.ClickThrough("WEAPONS");
        Armoury.ShowEachGun(
            Game,
            number =>
            {
                seen.Add(number);
                // Assert.Single also fails when a second model is left active, so switching guns
                // must hide the one before.
                var model = Assert.Single(catalogue.Guns, model => model.ActiveInScene);
                // Compares by reference: the model has to wear the very material object that
                // GunSkins hands out for this number.
                Assert.Same(GunSkins.Of(number).Paint, model.Child("Paint").Require<MeshRenderer>().Material);

                var before = Wallet;
                // Free guns skip the sale but still go through the checks below it.
                if (!Armoury.FreeGuns.Contains(number))
                {
                    var paid = Assert.Single(Armoury.PaidGuns, paid => paid.Gun == number);
                    // The 1 is the video count stored before the menu was used.
                    Assert.True(Game.Shows($"1 / {paid.Videos}\nGET IT FREE"), $"Gun {number} counts no video.");
                    Assert.True(Game.Shows($"{paid.Price}"), $"Gun {number} does not show its price.");
                    Assert.Equal(0, Store.GetInt(paid.Stem + "Unlock"));
                    Game.Click("Buy");
                    // Both currencies are compared, so a price taken from the wrong one fails even
                    // if the amount is right.
                    var spent = (before.Coins - Wallet.Coins, before.Gold - Wallet.Gold);
                    Assert.Equal(paid.ForGold ? (0, paid.Price) : (paid.Price, 0), spent);
                    Assert.Equal(1, Store.GetInt(paid.Stem + "Unlock"));
                }
                // Bought, it is not sold again.
                var bought = Wallet;
                // Pressed through the catalogue's own reference instead of by caption; the wallet
                // must not move.
                catalogue.BuyButton.Click();
                Assert.Equal(bought, Wallet);
                Assert.Equal(number, Store.MatchGun);
                Assert.True(catalogue.SelectButton.Active);
            }
        );
        // Sorting both sides makes the order of display irrelevant, while a gun shown twice or
        // left out still breaks the equality.
        Assert.Equal(Armoury.PaidGuns.Select(paid => paid.Gun).Concat(Armoury.FreeGuns).Order(), seen.Order());
        Game.RunUntil(() => Game.Shows($"{Wallet.Coins}"), 5);
    }

    [Fact]
    public void A_gun_that_is_too_dear_is_not_sold_and_stays_out_of_the_match()
    {
        // The wallet gets 3799 coins, one short, which pins the price from below.
        const int TechMdrPrice = 3800;
        var catalogue = Open((Keys.TotalCoin, TechMdrPrice - 1)).GunsUnlockManager;
        var before = Wallet;
        Game.ClickThrough("WEAPONS", "Ak47", "T86 Assault", "Tech MDR", "Buy");
        // The refusal hides the guns until Close is clicked.
        Assert.False(catalogue.GunsParent.Active);
        Assert.Equal(before, Wallet);
        Game.ClickThrough("Close");
        Assert.True(catalogue.GunsParent.Active);

        // Starts a real match, because the gun that was looked at but not paid for must not be
        // carried into it. The saved gun and the analytics event must both name the one in hand.
        Game.ClickThrough("Back", "SPECIAL OPS", "TEAM DEATH MATCH");
        Game.RunUntil(() => Game.CanClick("SKIP"), 40);
        Game.Click("SKIP");
        Game.Run(1);
        Assert.Equal(11, Store.GetInt(Keys.Gun));
        Assert.Contains("mode_5_gun_select_is_Ak-47", Game.AnalyticsEvents);
    }

    [Fact]
    public void Videos_unlock_a_gun_for_nothing()
    {
        Open();
        Game.ClickThrough("WEAPONS", "M4");
        const int Videos = 3;
        // The caption is read before each video, so it runs 0 / 3, 1 / 3, 2 / 3, and the third
        // video unlocks the gun.
        for (int watched = 0; watched < Videos; watched++)
        {
            Assert.True(Game.Shows($"{watched} / {Videos}\nGET IT FREE"));
            Watch("Watch Video");
        }
        // 500 coins and 10 gold are the untouched starting wallet.
        Assert.Equal((6, (500, 10)), (Store.MatchGun, Wallet));
        Assert.Equal((1, Videos), (Store.GetInt("M4Unlock"), Store.GetInt("M4VideoWatched")));
    }

    /// <summary>
    /// The gold pays for one pack but not for two. For helmets, 59 - 30 leaves 29, one short of the
    /// next 30, and the starting 2 become 4.
    /// </summary>
    [Theory]
    [InlineData("GRENADES Tab", "Buy 10", 130, Keys.Grenade, 13, 0)]
    [InlineData("HELMETS Tab", "Buy 2", 59, Keys.ArmorHelmet, 4, 29)]
    [InlineData("COINS Tab", "Buy 550", 250, Keys.TotalCoin, 1050, 0)]
    public void A_pack_is_sold_for_the_last_gold_and_not_for_less(
        string tab,
        string pack,
        int gold,
        string key,
        int then,
        int left
    )
    {
        var menu = Open((Keys.TotalCash, gold));
        Game.ClickThrough("STORE", tab, pack);
        Assert.True(Game.Shows($"{then}"));
        // The second click on the same pack must change neither count nor gold, and must open the
        // panel.
        Game.ClickThrough(pack);
        Assert.Equal((then, left, true), (Store.GetInt(key), Wallet.Gold, menu.NotEnoughCashPanel.Active));
    }

    /// <summary>Every pack of the store, with what it holds and what it costs in gold.</summary>
    // csharpier-ignore
    private static readonly (string Tab, string Key, int Count, int Gold)[] Packs =
    [
        ("GRENADES", Keys.Grenade, 3, 45),         ("GRENADES", Keys.Grenade, 10, 130),       ("GRENADES", Keys.Grenade, 25, 280),
        ("HELMETS", Keys.ArmorHelmet, 2, 30),      ("HELMETS", Keys.ArmorHelmet, 6, 80),      ("HELMETS", Keys.ArmorHelmet, 15, 170),
        ("VESTS", Keys.ArmorVest, 2, 30),          ("VESTS", Keys.ArmorVest, 6, 80),          ("VESTS", Keys.ArmorVest, 15, 170),
        ("HEALTH KITS", Keys.HealthKit, 2, 50),    ("HEALTH KITS", Keys.HealthKit, 6, 130),   ("HEALTH KITS", Keys.HealthKit, 15, 290),
        ("COINS", Keys.TotalCoin, 200, 100),       ("COINS", Keys.TotalCoin, 550, 250),
        ("COINS", Keys.TotalCoin, 1200, 500),      ("COINS", Keys.TotalCoin, 2600, 1000),
    ];

    [Fact]
    public void Every_pack_holds_its_count_and_takes_exactly_its_gold()
    {
        var menu = Open();
        Game.ClickThrough("STORE");
        foreach (var (tab, key, count, gold) in Packs)
        {
            // With exactly the price in hand, a pack that is too cheap leaves gold over and one
            // that is too dear opens the panel.
            Store.SetInt(Keys.TotalCash, gold);
            // Read anew for each pack, since packs with the same key pile up: grenades go 3, 6,
            // 16, 41.
            int before = Store.GetInt(key);
            Game.ClickThrough($"{tab} Tab", $"Buy {count}");
            Assert.Equal((before + count, 0), (Store.GetInt(key), Wallet.Gold));
            Assert.False(menu.NotEnoughCashPanel.Active, $"{count} {tab} cost more than {gold}.");
        }
    }

    [Theory]
    [InlineData("freecoin", Keys.TotalCoin, 200, 1)]
    [InlineData("freecash", Keys.TotalCash, 100, 1)]
    [InlineData("GrenadeAd", Keys.Grenade, 2, 2)]
    [InlineData("HelmetAd", Keys.ArmorHelmet, 2, 2)]
    [InlineData("VestAd", Keys.ArmorVest, 2, 2)]
    [InlineData("HealthKitAd", Keys.HealthKit, 2, 2)]
    public void A_free_gift_pays_its_amount_for_its_videos(string gift, string key, int amount, int videos)
    {
        Open();
        Game.ClickThrough("STORE");
        int before = Store.GetInt(key);
        // Runs once less than the number of videos, so a gift for one video skips it and is paid
        // by the watch below.
        for (int watched = 1; watched < videos; watched++)
        {
            Watch(gift);
            Assert.Equal(before, Store.GetInt(key));
        }
        Watch(gift);
        Assert.Equal(before + amount, Store.GetInt(key));
    }

    [Fact]
    public void Belongings_below_nothing_are_shown_and_what_is_bought_is_added_to_them()
    {
        // 380 gold is 130 for the grenades plus 250 for the coins. The sums start below zero: -2 +
        // 10 = 8 and -50 + 550 = 500.
        Open((Keys.TotalCoin, -50), (Keys.TotalCash, 380), (Keys.Grenade, -2));
        Assert.True(Game.Shows("-50"));
        Game.ClickThrough("STORE", "GRENADES Tab");
        Assert.True(Game.Shows("-2"));
        Game.ClickThrough("Buy 10", "COINS Tab", "Buy 550");
        Assert.Equal((8, (500, 0)), (Store.GetInt(Keys.Grenade), Wallet));
    }

    [Fact]
    public void Every_second_video_gives_two_and_the_count_survives_a_restart()
    {
        Open();
        Game.ClickThrough("STORE");
        Watch(RewardCodes.HealthKit);
        // These 2 are the starting stock; the first video has paid nothing yet.
        Assert.Equal(2, Store.GetInt(Keys.HealthKit));

        // Opening again stands for the restart. The half-finished count must come back as 1/2, and
        // the next video pays and sets it to 0/2.
        Open();
        Game.ClickThrough("STORE", "HEALTH KITS Tab");
        Assert.True(Game.Shows("1/2"));
        Watch(RewardCodes.HealthKit);
        Assert.Equal((4, true), (Store.GetInt(Keys.HealthKit), Game.Shows("0/2")));
    }

    [Fact]
    public void The_gun_turns_and_comes_closer_while_held_and_its_bars_reach_its_tuning()
    {
        var menu = Open();
        Game.ClickThrough("WEAPONS", "SNIPER");
        // Gives the bars time to fill before the slider is read.
        Game.Run(2);
        Assert.Equal(GunTuning.Of(WeaponSlot.Sniper).DamageRating * 100, menu.DamageSlider.Value, 0.01f);

        var (gun, camera) = (menu.GunObject.Transform, Game.Find<Camera>());
        var rest = gun.Rotation;
        // 200 pixels to the right must turn the gun by 90 to 100 degrees, about half a degree a
        // pixel. Angle and field of view are read before further frames run, since the gun swings
        // back within the next two seconds.
        Game.Drag(new(540, 360), new(740, 360), frames: 30);
        Assert.InRange(Quaternion.Angle(rest, gun.Rotation), 90, 100);
        Assert.InRange(camera.FieldOfView, 50, 53);
        Game.Run(2);
        Assert.InRange(Quaternion.Angle(rest, gun.Rotation), 0, 1);
    }
}
