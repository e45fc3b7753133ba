using System.Xml.Linq;
using Varkent.Game.Platform.Localization;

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

    private static Language Translated(string name, string code, string ownName) =>
        new(name, code, ownName, () => Table(name));

    /// <summary>
    /// A language's file together with those kept for single parts of the game, named after it and the part, such as
    /// German.Rewards. Where two give a text, the language's own file holds.
    /// </summary>
    private static Stream Table(string name)
    {
        var assembly = typeof(LanguageTables).Assembly;
        string own = $"Varkent.Content.Text.{name}.xml";
        var parts = assembly
            .GetManifestResourceNames()
            .Where(resource => resource.StartsWith($"Varkent.Content.Text.{name}.") && resource.EndsWith(".xml"))
            .OrderBy(resource => resource != own)
            .ThenBy(resource => resource, StringComparer.Ordinal);
        var keys = new HashSet<string>();
        var table = new XElement("texts");
        foreach (string part in parts)
        {
            using var stream = assembly.GetManifestResourceStream(part)!;
            table.Add(XDocument.Load(stream).Descendants("text").Where(text => keys.Add(text.Attribute("key")!.Value)));
        }
        var merged = new MemoryStream();
        new XDocument(table).Save(merged);
        merged.Position = 0;
        return merged;
    }
}
