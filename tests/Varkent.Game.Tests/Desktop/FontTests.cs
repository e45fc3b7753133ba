/*
 * Gathers the distinct characters of a language's texts and checks that each, regular and bold, is
 * found in a face the game carries, not in one borrowed from the machine.
 */
using System.Text;
using Varkent.Content.Text;
using Varkent.Desktop.Text;

namespace Varkent.Game.Tests.Desktop;

public sealed class FontTests
{
    /// <summary>
    /// A warning from the fonts fails the test at once.
    /// </summary>
    private readonly Fonts fonts = new(warning => Assert.Fail(warning));

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("pt")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("es")]
    public void Every_character_of_a_language_is_drawn_in_the_faces_that_ship_with_the_game(string code)
    {
        var language = LanguageTables.All.Single(language => language.Code == code);
        // English is the key of every other language's entries.
        var texts = code == "en" ? LanguageTables.All.SelectMany(other => other.Table.Keys) : language.Table.Values;
        // Runes keep a character beyond U+FFFF whole where chars would split it in two; control
        // characters such as line breaks have no picture to find.
        var characters = texts
            .Append(language.OwnName)
            .SelectMany(text => text.EnumerateRunes())
            .Where(character => !Rune.IsControl(character))
            .Distinct()
            .ToList();
        Assert.NotEmpty(characters);
        foreach (var character in characters)
        foreach (bool bold in (bool[])[false, true])
        {
            var glyph = fonts.Find(character.Value, bold);
            // Glyph 0 is a font's sign for a missing character, so the right face alone is not
            // enough.
            Assert.True(
                glyph.Id != 0 && fonts.OwnFaces.Contains(glyph.Face),
                $"U+{character.Value:X4} is drawn in {glyph.Face.FamilyName}; run tools/fonts/subset-cjk."
            );
        }
    }
}
