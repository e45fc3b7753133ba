using Varkent.Content.Models.Guns;
using Varkent.Content.Tables;

namespace Varkent.Game.Tests.Menu;

public sealed class ShoppingTests : MenuTest
{
    [Fact]
    public void Every_gun_and_skin_is_shown_and_sold_once_at_its_price()
    {
        const int Rich = 100_000;
        var catalogue = Open((Keys.TotalCoin, Rich), (Keys.TotalCash, Rich)).GunsUnlockManager;
        Game.ClickThrough("WEAPONS");
        foreach (var category in GunCatalogue.Categories)
        {
            Game.ClickThrough(category.Title);
            foreach (var (gun, number) in category.Guns.SelectMany(gun => gun.Numbers.Select(number => (gun, number))))
            {
                if (Game.CanClick(gun.Name))
                    Game.Click(gun.Name);
                if (gun.Numbers.Length > 1)
                    Game.Click($"Skin {number}");
                var model = Assert.Single(catalogue.Guns, model => model.ActiveInScene);
                Assert.Same(GunSkins.Of(number).Paint, model.Child("Paint").Require<MeshRenderer>().Material);

                var variant = GunVariants.Of(number)!;
                int before = Store.GetInt(variant.BalanceKey);
                if (!variant.IsFree)
                    Game.Click("Buy");
                catalogue.BuyButton.Click();
                Assert.Equal(variant.IsFree ? 0 : Prices.Guns[number].Price, before - Store.GetInt(variant.BalanceKey));
                Assert.Equal(number, Store.MatchGun);
                Assert.True(catalogue.SelectButton.Active);
            }
        }
        Assert.DoesNotContain(GunVariants.All, gun => Store.IsLocked(gun.Number));
        Game.RunUntil(() => Game.Shows($"{Wallet.Coins}"), 5);
    }

    [Fact]
    public void A_gun_that_is_too_dear_is_not_sold_and_stays_out_of_the_match()
    {
        var catalogue = Open((Keys.TotalCoin, Prices.Guns[11].Price - 1)).GunsUnlockManager;
        var before = Wallet;
        Game.ClickThrough("WEAPONS", "Ak47", "T86 Assault", "Tech MDR", "Buy");
        Assert.False(catalogue.GunsParent.Active);
        catalogue.CoinDeductionFnc(Prices.Guns[11].Price);
        Assert.Equal(before, Wallet);
        Game.ClickThrough("Close");
        Assert.True(catalogue.GunsParent.Active);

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
        int videos = Prices.Guns[6].Videos;
        for (int watched = 0; watched < videos; watched++)
        {
            Assert.True(Game.Shows($"{watched} / {videos}\nGET IT FREE"));
            Watch("Watch Video");
        }
        Assert.Equal((6, (500, 10)), (Store.MatchGun, Wallet));
    }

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
        Game.ClickThrough(pack);
        Assert.Equal((then, left, true), (Store.GetInt(key), Wallet.Gold, menu.NotEnoughCashPanel.Active));
    }

    [Fact]
    public void Belongings_below_nothing_are_shown_and_what_is_bought_is_added_to_them()
    {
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
        Assert.Equal(2, Store.GetInt(Keys.HealthKit));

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
        Game.Run(2);
        Assert.Equal(GunTuning.Of(WeaponSlot.Sniper).DamageRating * 100, menu.damageslider.Value, 0.01f);

        var (gun, camera) = (menu.GunObject.Transform, Game.Find<Camera>());
        var rest = gun.Rotation;
        Game.Drag(new(540, 360), new(740, 360), frames: 30);
        Assert.InRange(Quaternion.Angle(rest, gun.Rotation), 90, 100);
        Assert.InRange(camera.FieldOfView, 50, 53);
        Game.Run(2);
        Assert.InRange(Quaternion.Angle(rest, gun.Rotation), 0, 1);
    }
}
