using Varkent.Game.Rewards;

namespace Varkent.Game.Tests.Rewards;

public sealed class SpinWheelTests : RewardTest
{
    [Fact]
    public void Every_segment_pays_what_comes_to_rest_under_the_pointer()
    {
        var seen = new HashSet<string>();
        for (int seed = 1; seen.Count < Prizes.Wheel.Count; seed++)
        {
            Assert.True(seed < 40, $"After {seed} runs the wheel has stopped on only {string.Join(", ", seen)}.");
            RestartAt(Game.Clock.Now.AddHours(1), seed);
            Game.OpenMenu();
            Game.ClickThrough("WHEEL");
            var pressed = Game.Clock.Now;
            seen.Add(Spin("SPIN"));
            Game.RunUntil(() => Game.CanClick("SPIN AGAIN"), 5);
            Assert.False(Game.CanClick("SPIN"));

            Game.Click("SPIN AGAIN");
            seen.Add(Spin(null));
            Game.Run(1.5f);
            Assert.False(Game.CanClick("SPIN AGAIN") || Game.CanClick("SPIN"));
            AssertTileCountsFrom("WHEEL", pressed, TimeSpan.FromHours(1));
        }
        string[] segments =
        [
            Named(Keys.ArmorVest, 3),
            Named(Keys.Grenade, 2),
            Named(Keys.TotalCoin, 300),
            Named(Keys.ArmorHelmet, 3),
            Named(Keys.TotalCash, 35),
            Named(Keys.HealthKit, 3),
            Named(Keys.TotalCoin, 150),
            Named(Keys.TotalCash, 75),
        ];
        Assert.Equal(segments.Order(), seen.Order());
    }

    [Fact]
    public void The_pegs_tick_past_the_pointer_and_the_spin_button_waits_out_the_hour()
    {
        Game.OpenMenu();
        Game.ClickThrough("WHEEL");
        List<AudioClip> heard = [];
        Game.World.Audio.Played += heard.Add;
        var spun = Game.Clock.Now;
        Spin("SPIN");
        int ticks = heard.Count(clip => clip == Game.Find<PointerSound>().Click);
        Assert.InRange(ticks, 9 * Prizes.Wheel.Count, 12 * Prizes.Wheel.Count + 3);
        Game.ClickThrough("Back");
        Assert.False(Game.CanClick("WHEEL"));

        RestartAt(spun.AddMinutes(59));
        Game.OpenMenu();
        AssertTileCountsFrom("WHEEL", spun, TimeSpan.FromHours(1));
        Assert.False(Game.CanClick("WHEEL"));

        RestartAt(spun.AddHours(1).AddSeconds(1));
        Game.OpenMenu();
        Game.ClickThrough("WHEEL");
        Assert.True(Game.CanClick("SPIN"));
    }

    /// <summary>
    /// Presses the control, if any, waits for the wheel to stop and its card to count in the prize, and returns the
    /// prize that was under the pointer. The card counts the total up from what it was.
    /// </summary>
    private string Spin(string? control)
    {
        var before = new KeyValueStore(Store.Snapshot());
        if (control is not null)
            Game.Click(control);
        var card = Game.Find<SpinWheel>().RewardCard;
        Game.RunUntil(() => card.CardRootPanel.Object.ActiveInScene, 15);
        Game.Step();

        var pointer = Game.Widget<Widget>("Pointer Tip").ScreenRect.Center;
        var segment = Game.Widget<Widget>("Wheel")
            .Object.Children.Where(child => child.Name == "Segment")
            .Select(child => child.Require<UiImage>())
            .MinBy(segment => Vector2.Distance(segment.ScreenRect.Center, pointer))!;
        var amount = segment.Object.GetInChildren<UiText>()!.Text;
        Assert.Equal((segment.Sprite, amount), (card.Face.Picture.Sprite, card.Face.CountText.Text));

        var kinds = Prizes.Wheel.Select(prize => prize.Item.Key).Distinct();
        string key = Assert.Single(kinds, key => before.GetInt(key) != Store.GetInt(key));
        int paid = Store.GetInt(key) - before.GetInt(key);
        Assert.Equal(($"X{paid}", Named(key, paid)), (amount, card.Face.NameText.Text));
        Assert.Equal($"{before.GetInt(key)}", card.RewardTotalCountText.Text);
        Game.RunUntil(() => card.RewardTotalCountText.Text == $"{Store.GetInt(key)}", 10);
        Game.RunUntil(() => !card.CardRootPanel.Object.ActiveInScene, 5);
        AssertWalletsShowProfile();
        return card.Face.NameText.Text;
    }
}
