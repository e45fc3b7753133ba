/*
 * Plays the slot machine through its buttons and compares the cards with the tables below, and the
 * profile with the sum of the three symbols on the stop line. SymbolOnLine finds those symbols by
 * where they rest on screen, and TurnBonusCard plays the fourth card and looks up its prize. One
 * test pulls with new seeds until each symbol and bonus has turned up; the other follows a single
 * pull through its sounds, cards and cool-down. Restarts keep a copy of the profile, so payments
 * are measured against snapshots.
 */
using Varkent.Content.Screens;
using Varkent.Game.Rewards;

namespace Varkent.Game.Tests.Rewards;

public sealed class SlotMachineTests : RewardTest
{
    /// <summary>
    /// What each symbol pays its reel, by the tag of its object, and the picture of its card, which tells one pack of
    /// coins or gold from another.
    /// </summary>
    private static readonly Dictionary<string, (string Key, int Amount, Sprite Picture)> Pays = new()
    {
        ["Diamond"] = (Keys.TotalCoin, 75, Icons.Coins),
        ["Lemon"] = (Keys.TotalCash, 25, Icons.GoldBar),
        ["Watermelon"] = (Keys.Grenade, 3, Icons.GrenadeItem),
        ["Heart"] = (Keys.TotalCash, 35, Icons.Gold),
        ["Seven"] = (Keys.TotalCoin, 50, Icons.Coin),
        ["Bell"] = (Keys.HealthKit, 2, Icons.HealthKitItem),
        ["Hourse-shoe"] = (Keys.TotalCash, 75, Icons.GoldHeap),
        ["Cherry"] = (Keys.ArmorHelmet, 3, Icons.HelmetItem),
        ["Bar"] = (Keys.ArmorVest, 4, Icons.VestItem),
        ["Bar2"] = (Keys.TotalCoin, 125, Icons.CoinHeap),
    };

    /// <summary>What the fourth card may pay for a video, each as likely.</summary>
    private static readonly (string Key, int Amount, Sprite Picture)[] Bonuses =
    [
        (Keys.TotalCoin, 100, Icons.Coins),
        (Keys.TotalCash, 35, Icons.Gold),
        (Keys.Grenade, 5, Icons.GrenadeItem),
        (Keys.TotalCash, 50, Icons.Gold),
        (Keys.TotalCoin, 75, Icons.Coins),
        (Keys.HealthKit, 5, Icons.HealthKitItem),
        (Keys.TotalCash, 100, Icons.Gold),
        (Keys.ArmorHelmet, 7, Icons.HelmetItem),
        (Keys.ArmorVest, 6, Icons.VestItem),
        (Keys.TotalCoin, 150, Icons.Coins),
    ];

    /// <summary>
    /// Several symbols pay into the same key, as Diamond, Seven and Bar2 do into coins, so the ten
    /// symbols come down to six kinds.
    /// </summary>
    private static readonly string[] Kinds = [.. Pays.Values.Select(prize => prize.Key).Distinct()];

    [Fact]
    public void Every_reel_pays_the_symbol_that_rests_on_its_line_and_the_bonus_card_any_of_its_prizes()
    {
        var seen = new HashSet<string>();
        var bonuses = new HashSet<(string, int, Sprite)>();
        // The seed changes with each pull, and the loop ends once ten symbols and ten bonuses have
        // been met. The sets drop repeats, so their sizes count different results.
        for (int seed = 1; seen.Count < Pays.Count || bonuses.Count < Bonuses.Length; seed++)
        {
            Assert.True(seed < 60, $"After {seed} pulls the reels have stopped on only {string.Join(", ", seen)}.");
            // Two hours on, the rest after the previous pull is over. The profile goes along, so
            // the wallet grows from pull to pull.
            RestartAt(Game.Clock.Now.AddHours(2), seed);
            Game.OpenMenu();
            Game.ClickThrough("SLOTS", "Lever");
            Game.RunUntil(() => Game.CanClick("Card 1"), 20);
            // Read before the cards are turned, so the expected prizes come from where the reels
            // rest and not from the cards under test.
            var onLine = Enumerable.Range(1, 3).Select(SymbolOnLine).ToArray();
            seen.UnionWith(onLine);

            var before = new KeyValueStore(Store.Snapshot());
            Game.ClickThrough("Card 1", "Card 2", "Card 3");
            var reels = Game.Find<SlotMachineMatch>().Reels;
            foreach (var (reel, tag) in reels.Zip(onLine))
            {
                var prize = Pays[tag];
                var symbol = Game.Widget<Widget>($"Reel {Array.IndexOf(reels, reel) + 1}").Object.Child(tag);
                var (picture, badge) = (symbol.Children[0].Require<UiImage>(), symbol.GetInChildren<UiText>()!);
                // A Lemon has to read "25 GOLD" as the card's name, and "X25" both as the card's
                // count and on the reel's own badge.
                Assert.Equal(
                    (prize.Picture, prize.Picture, badge.Text, Named(prize.Key, prize.Amount), $"X{prize.Amount}"),
                    (
                        picture.Sprite,
                        reel.Card.Face.Picture.Sprite,
                        reel.Card.Face.CountText.Text,
                        reel.Card.Face.NameText.Text,
                        badge.Text
                    )
                );
            }
            Game.RunUntil(() => Game.CanClick("DONE"), 40);
            foreach (string kind in Kinds)
            {
                // Reels that share a kind add up: Diamond, Seven and Lemon make 75 + 50 = 125
                // coins and 25 gold. Kinds that are not on the line sum to 0, so a stray payment
                // fails too.
                int paid = onLine.Select(tag => Pays[tag]).Where(prize => prize.Key == kind).Sum(prize => prize.Amount);
                Assert.Equal(before.GetInt(kind) + paid, Store.GetInt(kind));
            }
            AssertWalletsShowProfile();
            // Comes after the sums above, since the bonus pays into the same keys.
            bonuses.Add(TurnBonusCard());
        }
    }

    [Fact]
    public void The_lever_clicks_the_reels_past_the_line_and_the_bonus_card_pays_for_a_video_before_a_rest_of_two_hours()
    {
        Game.OpenMenu();
        List<AudioClip> heard = [];
        Game.World.Audio.Played += heard.Add;
        Game.ClickThrough("SLOTS");
        // The tile's countdown is checked against this moment, so it is taken right before the
        // pull.
        var pulled = Game.Clock.Now;
        Game.Click("Lever");
        Game.RunUntil(() => Game.CanClick("Card 1"), 20);
        Assert.False(Game.CanClick("Back"));
        var machine = Game.Find<SlotMachineMatch>();
        var ticking = machine.StopLineColliderSound.Object.Require<SlotMachineSoundEffect>();
        Assert.Equal(1, heard.Count(clip => clip == machine.LeverPull));
        Assert.InRange(heard.Count(clip => clip == ticking.Click), 20, 150);
        Game.ClickThrough("Card 1", "Card 2", "Card 3");
        Game.RunUntil(() => Game.CanClick("DONE"), 40);

        TurnBonusCard();
        Assert.False(Game.CanClick("Bonus Card"));
        AssertWalletsShowProfile();

        Game.ClickThrough("DONE");
        Assert.False(Game.CanClick("SLOTS"));
        AssertTileCountsFrom("SLOTS", pulled, TimeSpan.FromHours(2));
        AssertWalletsShowProfile();

        // The new run has the saved profile to go by, and five seconds of rest are left: the tile
        // starts locked and has to unlock by itself while the menu stays open.
        RestartAt(pulled.AddHours(2).AddSeconds(-5));
        Game.OpenMenu();
        Assert.False(Game.CanClick("SLOTS"));
        Assert.True(Game.TryRunUntil(() => Game.CanClick("SLOTS"), 10));
    }

    /// <summary>Watches the video of the fourth card, and returns the prize it paid, which must be one of its own.</summary>
    private (string Key, int Amount, Sprite Picture) TurnBonusCard()
    {
        var before = new KeyValueStore(Store.Snapshot());
        Game.Click("Bonus Card");
        var bonus = Game.Find<SlotMachineMatch>().VideoCard.Face;
        Game.RunUntil(() => bonus.Card.Object.ActiveInScene, 5);
        // Amount, name and picture must match in the same row. Without a match the default tuple
        // comes back, whose key is null, and the next assertion reports it.
        var prize = Bonuses.FirstOrDefault(prize =>
            $"X{prize.Amount}" == bonus.CountText.Text
            && Named(prize.Key, prize.Amount) == bonus.NameText.Text
            && prize.Picture == bonus.Picture.Sprite
        );
        Assert.True(prize.Key is not null, $"The bonus card paid {bonus.NameText.Text}, which it never should.");
        Assert.Equal(before.GetInt(prize.Key) + prize.Amount, Store.GetInt(prize.Key));
        return prize;
    }

    /// <summary>The tag of the symbol whose middle lies on the stop line of that reel.</summary>
    private string SymbolOnLine(int reel)
    {
        float line = Game.Widget<Widget>("Stop Line").ScreenRect.Center.Y;
        var symbol = Game.Widget<Widget>($"Reel {reel}")
            .Object.Children.Select(child => child.Require<Widget>())
            .MinBy(symbol => MathF.Abs(symbol.ScreenRect.Center.Y - line))!;
        // Being the nearest is not enough: a reel that stops between two symbols fails here, as
        // the middle must lie within one unit of the line.
        Assert.InRange(symbol.ScreenRect.Center.Y - line, -1, 1);
        return symbol.Object.Tag;
    }
}
