/*
 * Checks which language the menu speaks: the device's at a first start, if there is a table for
 * it, and afterwards the one the player chose. The choice is kept in the store as an index into
 * LanguageTables.All, and the tests compare that index with the texts actually drawn.
 */
using Varkent.Content.Text;
using Varkent.Game.Localization;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Menu;

public sealed class LanguageMenuTests : MenuTest
{
    /// <summary>
    /// In the order of LanguageTables.All, since one index picks both the table and the mark: 1 is
    /// "Ger", 4 is "Jap".
    /// </summary>
    private static readonly string[] Marks = ["Eng", "Ger", "Rus", "Portu", "Jap", "Kor", "Span"];

    [Theory]
    [InlineData("de", 1, "SPIELEN")]
    [InlineData("ja", 4, "プレイ")]
    [InlineData("fr", 0, "PLAY")]
    public void The_first_start_speaks_the_device_language_when_the_game_has_it(string device, int index, string play)
    {
        // Set before the menu opens, because that is when the language is picked and stored. "fr"
        // has no table here and falls back to index 0.
        Game.Application.Language = device;
        Open();
        Assert.Equal(index, Store.GetInt(Keys.Lang));
        Assert.Equal(LanguageTables.All[index], Game.World.State<LocaleSettings>().UserLanguage);
        Assert.True(Game.Shows(play));

        Game.Click("Language");
        Game.Run(0.5f);
        Assert.Equal(
            [$"{Marks[index]} Button"],
            Marks.Select(mark => $"{mark} Button").Where(mark => Game.ShownWidgets.Any(w => w.Object.Name == mark))
        );
    }

    [Fact]
    public void A_chosen_language_changes_every_shown_text_at_once_and_outlasts_a_restart()
    {
        Open();
        Assert.Contains("PLAY", ShownTexts(Game));
        Game.ClickThrough("Language", "Russian");
        var russian = LanguageTables.All[2];
        // A shown text is stale if it is still a key of the Russian table and its translation
        // differs. Texts that translate to themselves are let through.
        var stale = ShownTexts(Game).Where(text => russian.Table.TryGetValue(text, out var own) && own != text);
        Assert.Empty(stale);
        Assert.Contains("ИГРАТЬ", ShownTexts(Game));

        var again = new HeadlessGame(store: Store);
        // The device now asks for German, index 1, so the stored 2 must win over it.
        again.Application.Language = "de";
        again.Open(SceneIndex.Menu).Run(0.5f);
        Assert.Equal(2, Store.GetInt(Keys.Lang));
        Assert.Contains("ИГРАТЬ", ShownTexts(again));
    }

    /// <summary>What the player reads this frame.</summary>
    private static List<string> ShownTexts(HeadlessGame game)
    {
        List<string> texts = [];
        foreach (var draw in game.World.Ui.Draw(Quaternion.Identity).Screen.Draws)
        {
            if (draw.Text is { } text)
                texts.Add(text.Text);
        }
        return texts;
    }
}
