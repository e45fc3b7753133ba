namespace Varkent.Rename;

/// <summary>
/// The words a name may hold: the system's dictionary and the game's own words, and the slips found in the code
/// with their right spelling.
/// </summary>
public sealed class Words
{
    private const string Dictionary = "/usr/share/dict/words";

    private readonly HashSet<string> known;

    private Words(HashSet<string> known, Dictionary<string, string> slips)
    {
        this.known = known;
        Slips = slips;
    }

    /// <summary>A slip, in lower case, and the word or words it should be, in PascalCase.</summary>
    public IReadOnlyDictionary<string, string> Slips { get; }

    /// <summary>
    /// Reads tools/rename/words.tsv: a line with one word adds it to the dictionary; a line "slip TAB Right" names
    /// a slip. Without the system's dictionary only the slips are judged.
    /// </summary>
    public static Words Load(string root)
    {
        var known = new HashSet<string>(StringComparer.Ordinal);
        bool hasDictionary = File.Exists(Dictionary);
        if (hasDictionary)
            known.UnionWith(File.ReadLines(Dictionary).Select(word => word.Trim().ToLowerInvariant()));
        else
            Console.Error.WriteLine($"No {Dictionary} (Debian's wamerican): only the known slips are judged.");
        var slips = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string line in File.ReadLines(Path.Combine(root, "tools/rename/words.tsv")))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            string[] cells = line.Split('\t', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (cells.Length == 1)
                known.Add(cells[0].ToLowerInvariant());
            else
                slips[cells[0].ToLowerInvariant()] = cells[1];
        }
        var chosen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string line in File.ReadLines(Path.Combine(root, "tools/rename/names.tsv")))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            string[] cells = line.Split('\t', StringSplitOptions.TrimEntries);
            chosen[string.Join('\t', cells[..^1])] = cells[^1];
        }
        return new Words(known, slips) { IsComplete = hasDictionary, chosen = chosen };
    }

    /// <summary>Whether every English word can be told from a stranger, for want of the dictionary.</summary>
    public bool IsComplete { get; private init; }

    /// <summary>
    /// Names chosen by hand in tools/rename/names.tsv, where the rules' mending is not enough: a false name, a
    /// handler whose mended name is taken. A line is "Old TAB New" anywhere, "Scope TAB Old TAB New", or
    /// "Scope TAB Kind TAB Old TAB New"; a name
    /// that is its own new name is kept as it is.
    /// </summary>
    private Dictionary<string, string> chosen = [];

    public string? ChosenFor(string scope, string kind, string name) =>
        chosen.GetValueOrDefault($"{scope}\t{kind}\t{name}")
        ?? chosen.GetValueOrDefault($"{scope}\t{name}")
        ?? chosen.GetValueOrDefault(name);

    public bool IsSlip(string word) => Slips.ContainsKey(word.ToLowerInvariant());

    /// <summary>A word that is neither known nor a known slip; digits and single letters pass.</summary>
    public bool IsStranger(string word) =>
        IsComplete
        && word.Length > 1
        && !char.IsDigit(word[0])
        && !known.Contains(word.ToLowerInvariant())
        && !IsSlip(word);
}
