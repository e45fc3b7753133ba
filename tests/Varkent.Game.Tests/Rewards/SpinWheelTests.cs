using Varkent.Content.Screens;
using Varkent.Game.Rewards;

namespace Varkent.Game.Tests.Rewards;

public sealed class SpinWheelTests : RewardTest
{
    /// <summary>What each segment pays, from segment 1, which rests under the pointer when the wheel stands at 45°.</summary>
    /// <remarks>The picture tells which pack of coins or gold it is.</remarks>
    private static readonly (string Prize, Sprite Picture)[] Segments =
    [
        ("3 ARMOR VESTS", Icons.VestItem),
        ("2 GRENADES", Icons.GrenadeItem),
        ("300 COINS", Icons.Coins),
        ("3 ARMOR HELMETS", Icons.HelmetItem),
        ("35 GOLD", Icons.GoldBar),
        ("3 HEALTH KITS", Icons.HealthKitItem),
        ("150 COINS", Icons.Coin),
        ("75 GOLD", Icons.Gold),
    ];

    [Fact]
    public void Every_segment_pays_what_comes_to_rest_under_the_pointer_and_each_comes_as_often()
    {
        const int Runs = 80;
        var landed = new int[Segments.Length];
        for (int seed = 1; seed <= Runs; seed++)
        {
            RestartAt(Game.Clock.Now.AddHours(1), seed);
            Game.OpenMenu();
            Game.ClickThrough("WHEEL");
            var pressed = Game.Clock.Now;
            landed[Landed(Spin("SPIN"))]++;
            Game.RunUntil(() => Game.CanClick("SPIN AGAIN"), 5);
            Assert.False(Game.CanClick("SPIN"));

            Game.Click("SPIN AGAIN");
            landed[Landed(Spin(null))]++;
            Game.Run(1.5f);
            Assert.False(Game.CanClick("SPIN AGAIN") || Game.CanClick("SPIN"));
            AssertTileCountsFrom("WHEEL", pressed, TimeSpan.FromHours(1));
        }
        // An eighth of the spins each, 20 on average: a segment twice as likely as the rest would take some 36.
        Assert.All(landed, count => Assert.InRange(count, 10, 30));
    }

    /// <summary>The segment under the pointer, from 0, by the angle at which the wheel rests; it paid that prize.</summary>
    private int Landed((string Prize, Sprite Picture) paid)
    {
        float angle = Game.Widget<Widget>("Wheel").Angle;
        int turned = (int)MathF.Round(angle / 45);
        Assert.Equal(45 * turned, angle, 0.01f);
        int segment = (turned % 8 + 8 - 1) % 8;
        Assert.Equal(Segments[segment], paid);
        return segment;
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
        // Ten or eleven turns past eight pegs.
        Assert.InRange(ticks, 9 * 8, 12 * 8 + 3);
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
    private (string Prize, Sprite Picture) Spin(string? control)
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

        string key = Assert.Single(PrizeKinds, key => before.GetInt(key) != Store.GetInt(key));
        int paid = Store.GetInt(key) - before.GetInt(key);
        Assert.Equal(($"X{paid}", Named(key, paid)), (amount, card.Face.NameText.Text));
        Assert.Equal($"{before.GetInt(key)}", card.RewardTotalCountText.Text);
        Game.RunUntil(() => card.RewardTotalCountText.Text == $"{Store.GetInt(key)}", 10);
        Game.RunUntil(() => !card.CardRootPanel.Object.ActiveInScene, 5);
        AssertWalletsShowProfile();
        return (card.Face.NameText.Text, card.Face.Picture.Sprite!);
    }
}
