using System.Xml;
using System.Xml.Linq;

namespace Varkent.Game.Menu;

/// <summary>The names that the computer's soldiers play under, each side's without repeats.</summary>
public sealed record NameList(IReadOnlyList<string> TeamMates, IReadOnlyList<string> Enemies)
{
    public const string FileName = "NameList";

    /// <summary>The text may be the player's own, so it can define no entities and reach no other file.</summary>
    /// <exception cref="XmlException">It is not well formed, or it has a DTD.</exception>
    public static NameList Parse(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        var data = XDocument.Load(reader).Elements("data");
        return new NameList(Texts("Tname"), Texts("Ename"));

        string[] Texts(string element) =>
            [.. data.Elements(element).Select(name => name.Value).Where(name => name.Trim() != "").Distinct()];
    }

    /// <summary>Draws so many different names; a pool that runs out is helped out by the spare one.</summary>
    public static List<string> Draw(
        SeededRandom random,
        int count,
        IEnumerable<string> pool,
        IEnumerable<string> spare
    ) => [.. Shuffled(random, pool).Union(Shuffled(random, spare)).Take(count)];

    internal static List<T> Shuffled<T>(SeededRandom random, IEnumerable<T> items)
    {
        List<T> shuffled = [];
        foreach (var item in items)
            shuffled.Insert(random.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }
}
