/*
 * Judges the declared names against the naming rules and prints what breaks them, with a proposed
 * name for each. Run gets the names from Declarations and the findings from Judge, then adds
 * unknown words, files named in lower case, a summary and, if a path is given, a draft table.
 * Judge prints nothing itself. The result is 0 only when there are no findings and no lower-case
 * file names, otherwise 2.
 */
using Microsoft.CodeAnalysis;

namespace Varkent.Rename;

/// <summary>A name that breaks the rules, what is wrong with it, and the name the rules would give it.</summary>
public sealed record Finding(Declared Declared, List<string> Problems, string Proposal);

public static class Report
{
    public static async Task<int> Run(Code code, string? draft)
    {
        var words = Words.Load(code.Root);
        var declared = await Declarations.Of(code);
        var findings = Judge(declared, words);
        foreach (var finding in findings.OrderBy(f => f.Declared.File).ThenBy(f => f.Declared.Line))
        {
            var d = finding.Declared;
            Console.WriteLine(
                $"{d.File}:{d.Line}\t{d.Kind}\t{d.Name}\t{string.Join(", ", finding.Problems)}\t-> {finding.Proposal}"
            );
        }

        // Taken from all the declared names, so test methods, which Judge passes over, are covered
        // too. The printed count is of uses, while the sample shows up to four different names.
        // Unknown words do not alter the exit code.
        var strangers = declared
            .SelectMany(d => Naming.Words(d.Name).Where(words.IsStranger).Select(word => (word, d.Name)))
            .GroupBy(pair => pair.word.ToLowerInvariant())
            .OrderBy(group => group.Key)
            .ToList();
        foreach (var group in strangers)
            Console.WriteLine(
                $"unknown word\t{group.Key}\t{group.Count()}\t{string.Join(' ', group.Select(p => p.Name).Distinct().Take(4))}"
            );

        var lowerFiles = code.CoveredDocuments()
            .Select(document => code.Relative(document.FilePath!))
            .Where(path => char.IsLower(Path.GetFileName(path)[0]))
            .ToList();
        foreach (string path in lowerFiles)
            Console.WriteLine($"{path}\tfile\tits name is in lower case");

        // Matched by prefix because a slip's text carries the words after it. A name with two
        // problems counts under both, so the parts can add up to more than the total.
        int Count(string problem) =>
            findings.Count(f => f.Problems.Any(p => p.StartsWith(problem, StringComparison.Ordinal)));
        Console.WriteLine(
            $"{findings.Count} names to mend: {Count("lower case")} in lower case where PascalCase is due, "
                + $"{Count("upper case")} in upper case where camelCase is due, {Count("underscore")} with "
                + $"underscores, {Count("handler")} handlers with a suffix, {Count("slip")} with slips; "
                + $"{strangers.Count} unknown words; {lowerFiles.Count} files named in lower case"
        );
        if (draft is not null)
            Table.Write(
                draft,
                findings.Select(f => new Row(
                    f.Declared.Scope,
                    f.Declared.Kind,
                    f.Declared.Name,
                    f.Proposal,
                    f.Declared.File
                ))
            );
        return findings.Count == 0 && lowerFiles.Count == 0 ? 0 : 2;
    }

    public static List<Finding> Judge(IEnumerable<Declared> declared, Words words)
    {
        var findings = new List<Finding>();
        foreach (var d in declared)
        {
            var casing = Naming.Expected(d.Symbol);
            // A private field that is not constant has no due casing, yet is still judged for
            // underscores, slips and a chosen name; other symbols without one, such as
            // constructors, are skipped.
            bool judged = casing is not null || d.Symbol is IFieldSymbol;
            if (!judged || Naming.IsTest(d.Symbol))
                continue;
            var problems = new List<string>();
            string bare = d.Name.TrimStart('_');
            // A name made only of underscores leaves bare empty and passes; _count is caught by
            // its lost first character and a_b by the underscore inside. Casing is looked at only
            // when neither applies.
            if (bare.Contains('_', StringComparison.Ordinal) || (bare.Length < d.Name.Length && bare.Length > 0))
                problems.Add("underscore");
            else if (casing is { } due && !Naming.HasRightCasing(d.Name, due))
                problems.Add(due == Casing.Pascal ? "lower case" : "upper case");
            bool handler = d.Symbol is IMethodSymbol method && Naming.IsHandlerName(method, d.Name);
            if (handler)
                problems.Add("handler suffix");
            var slips = Naming.Words(d.Name).Where(words.IsSlip).ToList();
            if (slips.Count > 0)
                problems.Add("slip " + string.Join(' ', slips));
            string? chosen = words.ChosenFor(d.Scope, d.Kind, d.Name);
            // A name chosen to be just what it is now is exempt, whatever problems were found.
            if (chosen == d.Name)
                continue;
            if (chosen is not null)
                problems.Add("named anew");
            if (problems.Count == 0)
                continue;
            // A chosen name wins over the mended one. Without it, and with no slips, a method
            // clickFnc has the problems lower case and handler suffix and is proposed as Click.
            findings.Add(new Finding(d, problems, chosen ?? Naming.Mended(d.Name, casing, handler, words)));
        }
        return findings;
    }
}
