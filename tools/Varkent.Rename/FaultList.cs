/*
 * Keeps the fault list in step with the code it quotes. Follow goes through the list line by line,
 * carrying the current block's file path from one line to the next, and rewrites paths and quoted
 * code, the latter token by token in Renamed. Check has Read turn the same list into Fault
 * records, then counts each quoted text in its file with Occurrences. Follow and Read parse the
 * format separately, so a change to it has to be made in both.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Varkent.Rename;

/// <summary>
/// tools/faults/list, read as data: blocks of a description, a file, the text as it stands ("- " lines) and the text
/// put in its place ("+ " lines).
/// </summary>
public static partial class FaultList
{
    private const string ListPath = "tools/faults/list";

    private sealed record Fault(string What, string File, string From);

    /// <summary>
    /// Follows the renames: a renamed file's path, and in the code lines each identifier, outside strings, that was
    /// renamed in that same file. A name renamed two ways in one file is left and reported.
    /// </summary>
    public static void Follow(
        string root,
        Dictionary<string, List<(string Old, string New)>> made,
        Dictionary<string, string> moved
    )
    {
        string path = Path.Combine(root, ListPath);
        if (!File.Exists(path))
            return;
        // The list names files from the root with forward slashes, so the keys are brought to that
        // form: with root /repo, /repo/tests/A.cs becomes tests/A.cs. Distinct folds equal renames
        // together: a to B twice leaves one new name, but a to B and a to C leave two, which
        // Renamed does not choose between.
        var byFile = made.ToDictionary(
            pair => Path.GetRelativePath(root, pair.Key).Replace('\\', '/'),
            pair =>
                pair.Value.GroupBy(n => n.Old).ToDictionary(g => g.Key, g => g.Select(n => n.New).Distinct().ToList())
        );
        var output = new StringBuilder();
        string? file = null;
        int rewritten = 0;
        foreach (string line in File.ReadLines(path))
        {
            string written = line;
            if (line.StartsWith("## ", StringComparison.Ordinal))
                file = null;
            else if (file is null && line.Length > 0 && !"#-+ \t".Contains(line[0], StringComparison.Ordinal))
            {
                // Keeps the path as the list had it, even when a new one is written out, because
                // the code lines below look up byFile by that path.
                file = line.Trim();
                if (moved.TryGetValue(file, out string? target))
                    written = target;
            }
            else if (
                file is not null
                && (line.StartsWith("- ", StringComparison.Ordinal) || line.StartsWith("+ ", StringComparison.Ordinal))
            )
                written = line[..2] + Renamed(line[2..], byFile.GetValueOrDefault(file), file);
            if (written != line)
                rewritten++;
            output.Append(written).Append('\n');
        }
        // Written only once the loop is over, since ReadLines holds the file open while it is
        // being read.
        File.WriteAllText(path, output.ToString());
        Console.WriteLine($"{ListPath}: {rewritten} lines follow the renames");
    }

    private static string Renamed(string code, Dictionary<string, List<string>>? names, string file)
    {
        if (names is null)
            return code;
        return Token()
            .Replace(
                code,
                match =>
                {
                    // A string that opens with @ or $ gets past the quote test, but no identifier
                    // equals it, so the lookup fails and it too is returned unchanged.
                    if (match.Value[0] is '"' or '\'' || !names.TryGetValue(match.Value, out var news))
                        return match.Value;
                    if (news.Count == 1)
                        return news[0];
                    Console.WriteLine(
                        $"{ListPath}: {match.Value} in {file} is renamed to {string.Join(" and ", news)}; left"
                    );
                    return match.Value;
                }
            );
    }

    // Strings and characters first, so that a name inside one is passed over whole.
    [GeneratedRegex("""@?\$*"(?:[^"\\]|\\.)*"|'(?:[^'\\]|\\.)*'|[A-Za-z_][A-Za-z0-9_]*""")]
    private static partial Regex Token();

    /// <summary>Lists the faults whose text as it stands is not found exactly once in its file.</summary>
    public static int Check(string root)
    {
        var faults = Read(Path.Combine(root, ListPath));
        int lost = 0;
        foreach (var fault in faults)
        {
            string file = Path.Combine(root, fault.File);
            // The -1 tells a missing file from a text found 0 times; both count as lost.
            int count = File.Exists(file) ? Occurrences(File.ReadAllText(file), fault.From) : -1;
            if (count == 1)
                continue;
            lost++;
            Console.WriteLine($"{(count < 0 ? "no file" : $"found {count} times")}\t{fault.File}\t{fault.What}");
        }
        Console.WriteLine($"{faults.Count} faults, {lost} that no longer find their text once");
        return lost == 0 ? 0 : 2;
    }

    private static int Occurrences(string text, string part)
    {
        int count = 0;
        // The search resumes one character after each hit, so overlapping hits count too: aa is
        // found twice in aaa.
        for (
            int at = text.IndexOf(part, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(part, at + 1, StringComparison.Ordinal)
        )
            count++;
        return count;
    }

    private static List<Fault> Read(string path)
    {
        var faults = new List<Fault>();
        string? what = null,
            file = null;
        var from = new List<string>();
        void Flush()
        {
            // A block that lacks its description or its file is dropped, and the state is cleared
            // either way so that no line leaks into the next block.
            if (what is not null && file is not null)
                faults.Add(new Fault(what, file, string.Join('\n', from)));
            what = file = null;
            from.Clear();
        }
        foreach (string line in File.ReadLines(path))
        {
            if (line.StartsWith("## ", StringComparison.Ordinal))
            {
                Flush();
                what = line[3..];
            }
            else if (line == "-" || line.StartsWith("- ", StringComparison.Ordinal))
                from.Add(line.Length > 2 ? line[2..] : "");
            else if (
                what is not null
                && file is null
                && line.Length > 0
                && !"#+ \t".Contains(line[0], StringComparison.Ordinal)
            )
                file = line.Trim();
        }
        // No heading follows the last block, so it is closed here.
        Flush();
        return faults;
    }
}
