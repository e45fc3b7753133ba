using System.Xml.Linq;

namespace Varkent.Game.Localization;

/// <summary>A language and its table, which is read when it is first needed.</summary>
/// <param name="Code">The two letters by which a device names the language.</param>
/// <param name="OwnName">Its name in itself.</param>
/// <param name="Open">Gives the XML table; none for English, whose texts are the keys.</param>
public sealed record Language(string Name, string Code, string OwnName, Func<Stream>? Open)
{
    private readonly Lazy<Dictionary<string, string>> table = new(() => Open is null ? [] : Read(Open));

    public IReadOnlyDictionary<string, string> Table => table.Value;

    /// <summary>Entries are <c>&lt;text key="PLAY"&gt;SPIELEN&lt;/text&gt;</c>; \n stands for a line break.</summary>
    private static Dictionary<string, string> Read(Func<Stream> open)
    {
        using var stream = open();
        return XDocument
            .Load(stream)
            .Descendants("text")
            .ToDictionary(entry => Unescape(entry.Attribute("key")!.Value), entry => Unescape(entry.Value));
    }

    private static string Unescape(string text) => text.Replace("\\n", "\n");
}
