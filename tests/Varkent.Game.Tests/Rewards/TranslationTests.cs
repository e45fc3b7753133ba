/*
 * Walks through the daily reward, the wheel, the slots and the coin drop, gathers the keys of
 * their translated texts on the way, and checks that each language table with an Open value
 * contains them.
 */
using Varkent.Content.Text;
using Varkent.Game.Localization;

namespace Varkent.Game.Tests.Rewards;

public sealed class TranslationTests : RewardTest
{
    [Fact]
    public void Every_text_of_the_rewards_is_in_every_language()
    {
        var texts = new HashSet<string>();
        OpenMenu();
        var tiles = Game.Widget<UiButton>("DAILY").Object.Parent!;
        var screen = Game.Widget<Widget>("Rewards").Object;
        // Reads both variables anew at each call, so pointing them at another root redirects it.
        // It takes the key that a text has at that moment, which is why it runs at each stop of
        // the walk.
        void Collect() =>
            texts.UnionWith(
                new[] { tiles, screen }
                    .SelectMany(root => root.GetAllInChildren<UiText>())
                    .Where(text => text.Translates && LocaleSettings.HasWords(text.Key))
                    .Select(text => text.Key)
            );

        Game.Click("CLAIM");
        Game.RunUntil(() => Game.CanClick("OK"), 5);
        Collect();
        Game.ClickThrough("OK", "Close", "WHEEL", "SPIN");
        Game.RunUntil(() => Game.CanClick("SPIN AGAIN"), 30);
        Collect();
        Game.ClickThrough("Back", "SLOTS", "Lever");
        Game.RunUntil(() => Game.CanClick("Card 1"), 20);
        Game.ClickThrough("Card 1", "Card 2", "Card 3");
        Game.RunUntil(() => Game.CanClick("DONE"), 40);
        Game.Click("Bonus Card");
        Game.Run(2);
        Collect();
        Game.ClickThrough("DONE", "COIN DROP");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.CoinDrop);
        Game.Run(0.5f);
        Game.Click("DROP");
        Game.RunUntil(() => Game.ShownWidgets.OfType<UiText>().Any(text => text.Key == "You Got {0}$"), 15);
        screen = Game.Widget<Widget>("Coin Drop").Object;
        tiles = screen;
        Collect();

        // Proves that the walk got as far as the coin drop's prize; a text that was not collected
        // could not be found missing below.
        Assert.Contains("You Got {0}$", texts);
        foreach (var language in LanguageTables.All.Where(language => language.Open is not null))
            Assert.Empty(
                texts.Where(text => !language.Table.ContainsKey(text)).Select(text => $"{language.Name}: {text}")
            );
    }
}
