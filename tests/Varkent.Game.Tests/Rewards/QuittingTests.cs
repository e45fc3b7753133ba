using Varkent.Game.Rewards;

namespace Varkent.Game.Tests.Rewards;

/// <summary>The player quits in the middle of a play and starts the game again on the profile that reached the disk.</summary>
public sealed class QuittingTests : RewardTest, IDisposable
{
    private static readonly string[] Kinds =
    [
        .. Prizes.Wheel.Concat(Prizes.Symbols.Values).Select(prize => prize.Item.Key).Distinct(),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("varkent-quitting-").FullName;
    private ProfileFile profile;

    public QuittingTests()
    {
        profile = new ProfileFile(folder);
        Restart(profile.Store, Game.Clock.Now);
    }

    public void Dispose()
    {
        profile.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("WHEEL", "turning")]
    [InlineData("WHEEL", "card")]
    [InlineData("SLOTS", "dealt")]
    [InlineData("SLOTS", "card")]
    public void A_quit_after_the_press_keeps_the_cool_down_and_what_was_paid_once(string tile, string moment)
    {
        Game.OpenMenu();
        Game.ClickThrough(tile);
        var (pressed, before) = (Game.Clock.Now, Holdings());
        Game.Click(tile == "WHEEL" ? "SPIN" : "Lever");
        var card = tile == "WHEEL" ? Game.Find<SpinWheel>().RewardCard : Game.Find<SlotMachineMatch>().RewardCard;
        if (moment == "turning")
            Game.Run(3);
        else if (tile == "SLOTS")
            Game.RunUntil(() => Game.CanClick("Card 1"), 20);
        if (moment == "card")
        {
            if (tile == "SLOTS")
                Game.ClickThrough("Card 1", "Card 2", "Card 3");
            Game.RunUntil(() => !Holdings().SequenceEqual(before), 20);
        }
        Assert.True(moment != "card" || card.CardRootPanel.Object.ActiveInScene);
        var paid = Holdings().Zip(before, (now, then) => now - then).ToArray();
        int shown = moment == "card" ? int.Parse(card.Face.CountText.Text[1..]) : 0;
        Assert.Equal(shown, paid.Sum());

        QuitAndStartAt(Game.Clock.Now.AddMinutes(5));
        Game.OpenMenu();
        AssertTileCountsFrom(tile, pressed, TimeSpan.FromHours(tile == "WHEEL" ? 1 : 2));
        Assert.False(Game.CanClick(tile));
        Assert.Equal(before.Zip(paid, (then, prize) => then + prize), Holdings());
    }

    [Theory]
    [InlineData("WHEEL", 1)]
    [InlineData("SLOTS", 2)]
    [InlineData("DAILY", 24)]
    public void A_wait_begun_long_after_the_last_answer_runs_from_its_start_though_the_game_is_left_before_the_next(
        string tile,
        int hours
    )
    {
        Game.OpenMenu();
        // The service answered as the game started, and answers no more in this run; nothing is drawn for 59 minutes.
        Service.IsDown = true;
        Game.Clock.Pass(TimeSpan.FromMinutes(59));
        var began = Game.Clock.Now;
        if (tile == "DAILY")
        {
            // Back from the match that won the second level: the daily reward is offered at once, and its next wait
            // begins with the offer.
            Game.OpenMenu(store => store.SetInt("Mode1LevelUnlock", 2));
            Game.Click("CLAIM");
        }
        else
        {
            Game.ClickThrough(tile);
            Game.Click(tile == "WHEEL" ? "SPIN" : "Lever");
        }
        Game.Run(1);

        QuitAndStartAt(Game.Clock.Now.AddMinutes(5));
        Game.OpenMenu();
        AssertTileCountsFrom(tile, began, TimeSpan.FromHours(hours));
    }

    private int[] Holdings() => [.. Kinds.Select(kind => Store.GetInt(kind))];

    /// <summary>Quits as the window's close or a terminate signal does, and starts on what is in the folder.</summary>
    private void QuitAndStartAt(DateTimeOffset moment)
    {
        profile.Dispose();
        profile = new ProfileFile(folder);
        Restart(profile.Store, moment);
    }
}
