/*
 * Lists the languages on offer and opens their embedded XML texts; English has null in place of a
 * loader.
 */
using Varkent.Game.Localization;

namespace Varkent.Content.Text;

public static class LanguageTables
{
    /// <summary>In the order of the numbers kept in the profile.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new("English", "en", "English", null),
        Translated("German", "de", "Deutsch"),
        Translated("Russian", "ru", "Русский"),
        Translated("Portuguese", "pt", "Português"),
        Translated("Japanese", "ja", "日本語"),
        Translated("Korean", "ko", "한국어"),
        Translated("Spanish", "es", "Español"),
    ];

    /// <summary>One of the XML files of this folder.</summary>
    public static Stream Open(string name) =>
        typeof(LanguageTables).Assembly.GetManifestResourceStream($"Varkent.Content.Text.{name}.xml")
        ?? throw new FileNotFoundException($"There is no built-in text named {name}.");

    /// <summary>
    /// The name is also the resource's name. Opening waits inside the lambda, so building the list
    /// reads nothing, and a missing resource throws only when that language is loaded.
    /// </summary>
    private static Language Translated(string name, string code, string ownName) =>
        new(name, code, ownName, () => Open(name));
}
