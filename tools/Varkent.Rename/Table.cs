namespace Varkent.Rename;

/// <summary>One rename: the symbol found by its scope, kind and old name, and the name it takes.</summary>
public sealed record Row(string Scope, string Kind, string Old, string New, string File = "")
{
    public override string ToString() => $"{Scope}\t{Kind}\t{Old}\t{New}";
}

/// <summary>
/// The rename table: rows parted by tabs, grouped under "# FILE" lines by the file that declares each name. The
/// files are for the reader; a row finds its symbol by scope, kind and old name alone.
/// </summary>
public static class Table
{
    public static List<Row> Read(string path)
    {
        var rows = new List<Row>();
        string file = "";
        foreach (var (line, number) in File.ReadLines(path).Select((line, i) => (line, i + 1)))
        {
            if (line.StartsWith("# ", StringComparison.Ordinal))
                file = line[2..].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            string[] cells = line.Split('\t');
            if (cells.Length != 4 || cells.Any(cell => cell.Length == 0 && cell != cells[0]))
                throw new FormatException($"{path}:{number}: a row is SCOPE KIND OLD NEW, parted by tabs");
            rows.Add(new Row(cells[0], cells[1], cells[2], cells[3], file));
        }
        return rows;
    }

    public static void Write(string path, IEnumerable<Row> rows)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine("# The renames of the game's names: SCOPE KIND OLD NEW, by the file that declares each.");
        foreach (var group in rows.GroupBy(row => row.File).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            writer.WriteLine();
            writer.WriteLine($"# {group.Key}");
            foreach (var row in group)
                writer.WriteLine(row);
        }
    }
}
