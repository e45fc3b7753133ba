using Varkent.Game.Rewards;

namespace Varkent.Game.Tests.Rewards;

public sealed class SlotMachineTests : RewardTest
{
    /// <summary>What each symbol pays its reel, by the tag of its object.</summary>
    private static readonly Dictionary<string, (string Key, int Amount)> Pays = new()
    {
        ["Diamond"] = (Keys.TotalCoin, 75),
        ["Lemon"] = (Keys.TotalCash, 25),
        ["Watermelon"] = (Keys.Grenade, 3),
        ["Heart"] = (Keys.TotalCash, 35),
        ["Seven"] = (Keys.TotalCoin, 50),
        ["Bell"] = (Keys.HealthKit, 2),
        ["Hourse-shoe"] = (Keys.TotalCash, 75),
        ["Cherry"] = (Keys.ArmorHelmet, 3),
        ["Bar"] = (Keys.ArmorVest, 4),
        ["Bar2"] = (Keys.TotalCoin, 125),
    };

    private static readonly string[] Kinds = [.. Pays.Values.Select(prize => prize.Key).Distinct()];

    [Fact]
    public void Every_reel_pays_the_symbol_that_rests_on_its_line()
    {
        var seen = new HashSet<string>();
        for (int seed = 1; seen.Count < Pays.Count; seed++)
        {
            Assert.True(seed < 20, $"After {seed} pulls the reels have stopped on only {string.Join(", ", seen)}.");
            RestartAt(Game.Clock.Now.AddHours(2), seed);
            Game.OpenMenu();
            Game.ClickThrough("SLOTS", "Lever");
            Game.RunUntil(() => Game.CanClick("Card 1"), 20);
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
                Assert.Equal(
                    (picture.Sprite, badge.Text, Named(prize.Key, prize.Amount), $"X{prize.Amount}"),
                    (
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
                int paid = onLine.Select(tag => Pays[tag]).Where(prize => prize.Key == kind).Sum(prize => prize.Amount);
                Assert.Equal(before.GetInt(kind) + paid, Store.GetInt(kind));
            }
            AssertWalletsShowProfile();
        }
    }

    [Fact]
    public void The_lever_clicks_the_reels_past_the_line_and_the_bonus_card_pays_for_a_video_before_a_rest_of_two_hours()
    {
        Game.OpenMenu();
        List<AudioClip> heard = [];
        Game.World.Audio.Played += heard.Add;
        Game.ClickThrough("SLOTS");
        var pulled = Game.Clock.Now;
        Game.Click("Lever");
        Game.RunUntil(() => Game.CanClick("Card 1"), 20);
        Assert.False(Game.CanClick("Back"));
        var machine = Game.Find<SlotMachineMatch>();
        var ticking = machine.StopLineColliderSound.Object.Require<SlotMachineSoundEffect>();
        Assert.Equal(1, heard.Count(clip => clip == machine.leverpull));
        Assert.InRange(heard.Count(clip => clip == ticking.Click), 20, 150);
        Game.ClickThrough("Card 1", "Card 2", "Card 3");
        Game.RunUntil(() => Game.CanClick("DONE"), 40);

        var before = new KeyValueStore(Store.Snapshot());
        Game.Click("Bonus Card");
        var bonus = Game.Find<SlotMachineMatch>().VideoCard.Face;
        Game.RunUntil(() => bonus.Card.Object.ActiveInScene, 5);
        var prize = Prizes.VideoBonus.First(prize =>
            $"X{prize.Amount}" == bonus.CountText.Text && Named(prize.Item.Key, prize.Amount) == bonus.NameText.Text
        );
        Assert.Equal(before.GetInt(prize.Item.Key) + prize.Amount, Store.GetInt(prize.Item.Key));
        Assert.False(Game.CanClick("Bonus Card"));
        AssertWalletsShowProfile();

        Game.ClickThrough("DONE");
        Assert.False(Game.CanClick("SLOTS"));
        AssertTileCountsFrom("SLOTS", pulled, TimeSpan.FromHours(2));
        AssertWalletsShowProfile();

        RestartAt(pulled.AddHours(2).AddSeconds(-5));
        Game.OpenMenu();
        Assert.False(Game.CanClick("SLOTS"));
        Assert.True(Game.TryRunUntil(() => Game.CanClick("SLOTS"), 10));
    }

    /// <summary>The tag of the symbol whose middle lies on the stop line of that reel.</summary>
    private string SymbolOnLine(int reel)
    {
        float line = Game.Widget<Widget>("Stop Line").ScreenRect.Center.Y;
        var symbol = Game.Widget<Widget>($"Reel {reel}")
            .Object.Children.Select(child => child.Require<Widget>())
            .MinBy(symbol => MathF.Abs(symbol.ScreenRect.Center.Y - line))!;
        Assert.InRange(symbol.ScreenRect.Center.Y - line, -1, 1);
        return symbol.Object.Tag;
    }
}
