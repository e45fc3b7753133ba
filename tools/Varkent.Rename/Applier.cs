using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.FindSymbols;
using Microsoft.CodeAnalysis.Text;

namespace Varkent.Rename;

/// <summary>One identifier to rewrite: where it stands, and the names before and after.</summary>
public sealed record Edit(string Path, TextSpan Span, string Old, string New, Row Row);

/// <summary>
/// Applies a table: finds each row's symbol, every declaration of it and every reference to it in the whole
/// solution, and rewrites those identifiers at once. Strings and comments are never touched, for no reference lies
/// in them; a name in a doc comment's cref is a reference and follows.
/// </summary>
public static class Applier
{
    public static async Task<int> Run(Code code, List<Row> table)
    {
        var solution = code.Solution;
        var declared = await Declarations.Of(code);
        var index = declared.ToLookup(d => (d.Scope, d.Kind, d.Name));
        var renames = new List<(Declared Declared, Row Row)>();
        int gone = 0;
        foreach (var row in table.DistinctBy(row => (row.Scope, row.Kind, row.Old)))
        {
            var found = index[(row.Scope, row.Kind, row.Old)].ToList();
            if (found.Count == 0)
            {
                Console.WriteLine($"gone, skipped\t{row}");
                gone++;
            }
            renames.AddRange(found.Where(d => row.New != d.Name).Select(d => (d, row)));
        }

        var edits = new ConcurrentBag<Edit>();
        await Parallel.ForEachAsync(
            renames,
            async (rename, _) =>
            {
                foreach (var location in await LocationsOf(rename.Declared.Symbol, solution))
                    edits.Add(
                        new Edit(
                            location.SourceTree!.FilePath,
                            location.SourceSpan,
                            rename.Row.Old,
                            rename.Row.New,
                            rename.Row
                        )
                    );
            }
        );

        var conflicts = Conflicts(declared, renames, edits, solution);
        foreach (string conflict in conflicts.Messages)
            Console.WriteLine($"conflict, skipped\t{conflict}");
        var kept = edits.Where(edit => !conflicts.Skipped.Contains(edit.Row)).ToList();

        var (texts, made) = await Rewrite(solution, kept);
        var changed = solution;
        foreach (var (path, text) in texts)
        foreach (var id in solution.GetDocumentIdsWithFilePath(path))
            changed = changed.WithDocumentText(id, text);
        int errors = await Check(changed);

        foreach (var (path, text) in texts)
            await File.WriteAllTextAsync(path, text.ToString(), text.Encoding ?? new UTF8Encoding(false));
        var moved = MoveFiles(code, renames.Where(r => r.Row.Kind == "type"));
        FaultList.Follow(code.Root, made, moved);

        Console.WriteLine(
            $"{table.Count} rows: {renames.Select(r => r.Row).Distinct().Count()} applied, {gone} gone, "
                + $"{conflicts.Messages.Count} in conflict; {made.Values.Sum(list => list.Count)} identifiers "
                + $"rewritten in {texts.Count} files, {moved.Count} files renamed; {errors} errors in the build"
        );
        return errors == 0 && conflicts.Messages.Count == 0 ? 0 : 2;
    }

    /// <summary>Every place the symbol's name is written: its declarations and its references, in source.</summary>
    private static async Task<List<Location>> LocationsOf(ISymbol symbol, Solution solution)
    {
        var symbols = new List<ISymbol> { symbol };
        if (symbol is IPropertySymbol { ContainingType.IsRecord: true } property)
            symbols.AddRange(
                property
                    .ContainingType.InstanceConstructors.SelectMany(c => c.Parameters)
                    .Where(p => p.Name == property.Name && Naming.IsRecordMember(p))
            );
        var locations = new List<Location>();
        foreach (var one in symbols)
        {
            locations.AddRange(one.Locations.Where(l => l.IsInSource));
            if (one is INamedTypeSymbol type)
                locations.AddRange(
                    type.Constructors.Where(c => !c.IsImplicitlyDeclared)
                        .SelectMany(c => c.Locations)
                        .Concat(
                            type.GetMembers()
                                .OfType<IMethodSymbol>()
                                .Where(m => m.MethodKind == MethodKind.Destructor)
                                .SelectMany(m => m.Locations)
                        )
                );
            // A parameter is also named by the named arguments of calls anywhere.
            var scope =
                IsLocal(one) && one is not IParameterSymbol
                    ? one
                        .Locations.Select(l => solution.GetDocument(l.SourceTree))
                        .OfType<Document>()
                        .ToImmutableHashSet()
                    : null;
            foreach (var referenced in await SymbolFinder.FindReferencesAsync(one, solution, scope))
            {
                bool isConstructor =
                    referenced.Definition is IMethodSymbol { MethodKind: MethodKind.Constructor } constructor
                    && SymbolEqualityComparer.Default.Equals(constructor.ContainingType, one);
                if (referenced.Definition.Name != symbol.Name && !isConstructor)
                    continue;
                locations.AddRange(referenced.Definition.Locations.Where(l => l.IsInSource));
                locations.AddRange(referenced.Locations.Where(r => !r.IsImplicit).Select(r => r.Location));
            }
        }
        return locations;
    }

    private static bool IsLocal(ISymbol symbol) =>
        symbol
            is ILocalSymbol
                or IParameterSymbol
                or IRangeVariableSymbol
                or ITypeParameterSymbol
                or IMethodSymbol { MethodKind: MethodKind.LocalFunction };

    private sealed record Found(List<string> Messages, HashSet<Row> Skipped);

    /// <summary>
    /// Renames that would compile and yet change what a name means: a local or parameter that takes the name of a
    /// member its method uses, and a member that takes the name of a local or parameter in a method that uses it.
    /// Also two symbols of one place that would take one name. Each is skipped whole.
    /// </summary>
    private static Found Conflicts(
        List<Declared> declared,
        List<(Declared Declared, Row Row)> renames,
        IEnumerable<Edit> edits,
        Solution solution
    )
    {
        var messages = new List<string>();
        var skipped = new HashSet<Row>();
        var final = declared.ToDictionary(
            d => d.Symbol,
            d => d.Name,
            (IEqualityComparer<ISymbol>)SymbolEqualityComparer.Default
        );
        foreach (var (d, row) in renames)
            final[d.Symbol] = row.New;

        // Two names of one scope that end as one.
        foreach (
            var group in declared
                .Where(d => !IsLocal(d.Symbol))
                .GroupBy(d => (d.Scope, Name: final[d.Symbol]))
                .Where(g =>
                    g.Count(d => d.Symbol is not IMethodSymbol) + (g.Any(d => d.Symbol is IMethodSymbol) ? 1 : 0) > 1
                )
                .Where(g => g.Any(d => d.Name != g.Key.Name))
        )
        {
            messages.Add(
                $"{group.Key.Scope}: {string.Join(", ", group.Select(d => d.Name))} would all be {group.Key.Name}"
            );
            foreach (var (d, row) in renames.Where(r => group.Contains(r.Declared)))
                skipped.Add(row);
        }

        // A member that would take the name of a member of a base type in the covered code.
        var byType = declared.Where(d => !IsLocal(d.Symbol)).ToLookup(d => d.Scope);
        foreach (
            var (d, row) in renames.Where(r =>
                !IsLocal(r.Declared.Symbol) && r.Declared.Symbol.ContainingType is not null
            )
        )
        {
            for (var type = d.Symbol.ContainingType.BaseType; type is not null; type = type.BaseType)
            {
                var same = byType[Declarations.FullName(type)]
                    .FirstOrDefault(b =>
                        final[b.Symbol] == row.New
                        && d.Symbol.Kind != SymbolKind.Method | b.Symbol.Kind != SymbolKind.Method
                    );
                // A record's positional property that takes the name of its base's is that property again.
                if (
                    same is null
                    || (d.Symbol is IPropertySymbol { ContainingType.IsRecord: true } && same.Symbol is IPropertySymbol)
                )
                    continue;
                messages.Add($"{row}: {same.Scope} has a {same.Kind} {same.Name} that ends as {row.New}");
                skipped.Add(row);
                break;
            }
        }

        // Locals and parameters, by the member they stand in, with the name they end with.
        var localsByMember = declared.Where(d => d.Symbol is ILocalSymbol or IParameterSymbol).ToLookup(d => d.Scope);
        foreach (var (d, row) in renames)
        {
            if (d.Symbol is ILocalSymbol or IParameterSymbol)
            {
                // Does the member this local stands in name, unqualified, something else that is called row.New?
                foreach (var reference in SimpleNames(d.Symbol, row.New, solution))
                {
                    messages.Add($"{row}: {d.File}:{d.Line} would hide {reference} of the same name");
                    skipped.Add(row);
                    break;
                }
            }
            else if (!IsLocal(d.Symbol) && d.Symbol.ContainingType is { } type)
            {
                // Is the member used, unqualified, in a member where a local or parameter ends with its new name?
                var clash = edits
                    .Where(e => e.Row == row)
                    .Select(e => EnclosingScope(solution, e))
                    .OfType<string>()
                    .Distinct()
                    .SelectMany(scope => localsByMember[scope])
                    .FirstOrDefault(local => final[local.Symbol] == row.New);
                if (clash is not null)
                {
                    messages.Add($"{row}: a {clash.Kind} of {clash.Scope} would hide it");
                    skipped.Add(row);
                }
            }
        }
        return new Found(messages, skipped);
    }

    /// <summary>Unqualified names, in the member that declares the local, that read the new name and mean another.</summary>
    private static IEnumerable<string> SimpleNames(ISymbol local, string name, Solution solution)
    {
        var syntax = local.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax();
        var member = syntax?.AncestorsAndSelf().FirstOrDefault(n => n is MemberDeclarationSyntax);
        if (member is null)
            yield break;
        var document = solution.GetDocument(member.SyntaxTree);
        var model = document?.GetSemanticModelAsync().Result;
        if (model is null)
            yield break;
        foreach (var identifier in member.DescendantNodes().OfType<IdentifierNameSyntax>())
        {
            if (identifier.Identifier.ValueText != name || IsQualified(identifier))
                continue;
            var meant = model.GetSymbolInfo(identifier).Symbol;
            if (meant is not null && !SymbolEqualityComparer.Default.Equals(meant, local))
                yield return meant.ToDisplayString();
        }
    }

    private static bool IsQualified(IdentifierNameSyntax identifier) =>
        identifier.Parent switch
        {
            MemberAccessExpressionSyntax access => access.Name == identifier,
            QualifiedNameSyntax qualified => qualified.Right == identifier,
            MemberBindingExpressionSyntax => true,
            _ => false,
        };

    /// <summary>The scope key of the member in which an unqualified reference stands, or none if it is qualified.</summary>
    private static string? EnclosingScope(Solution solution, Edit edit)
    {
        var document = solution.GetDocumentIdsWithFilePath(edit.Path).Select(solution.GetDocument).FirstOrDefault();
        var root = document?.GetSyntaxRootAsync().Result;
        if (root?.FindToken(edit.Span.Start).Parent is not IdentifierNameSyntax identifier || IsQualified(identifier))
            return null;
        var model = document!.GetSemanticModelAsync().Result!;
        var member = identifier
            .Ancestors()
            .FirstOrDefault(n => n is MemberDeclarationSyntax and not BaseTypeDeclarationSyntax);
        if (member is null)
            return null;
        var symbol = model.GetDeclaredSymbol(
            member is FieldDeclarationSyntax field ? field.Declaration.Variables[0] : member
        );
        return symbol?.ContainingType is { } type ? $"{Declarations.FullName(type)}.{symbol.Name}" : null;
    }

    /// <summary>The files rewritten, and for each file the names changed in it, old to new.</summary>
    private static async Task<(
        Dictionary<string, SourceText>,
        Dictionary<string, List<(string Old, string New)>>
    )> Rewrite(Solution solution, List<Edit> edits)
    {
        var texts = new Dictionary<string, SourceText>();
        var made = new Dictionary<string, List<(string, string)>>();
        foreach (var file in edits.GroupBy(edit => edit.Path))
        {
            var document = solution.GetDocument(solution.GetDocumentIdsWithFilePath(file.Key).First())!;
            var text = await document.GetTextAsync();
            var changes = new List<TextChange>();
            foreach (var place in file.GroupBy(edit => edit.Span))
            {
                var names = place.Select(edit => edit.New).Distinct().ToList();
                string written = text.ToString(place.Key);
                if (names.Count > 1)
                    Console.WriteLine(
                        $"conflict, skipped\t{file.Key}@{place.Key}: {written} is renamed to {string.Join(" and ", names)}"
                    );
                else if (written.TrimStart('@') != place.First().Old)
                    Console.WriteLine(
                        $"not the name, skipped\t{file.Key}@{place.Key}: {written} for {place.First().Old}"
                    );
                else
                    changes.Add(new TextChange(place.Key, names[0]));
            }
            if (changes.Count == 0)
                continue;
            texts[file.Key] = text.WithChanges(changes);
            made[file.Key] = [.. changes.Select(c => (text.ToString(c.Span), c.NewText!))];
        }
        return (texts, made);
    }

    /// <summary>Builds the renamed solution in memory and counts its errors, printing the first few.</summary>
    private static async Task<int> Check(Solution solution)
    {
        var errors = new ConcurrentBag<Diagnostic>();
        await Parallel.ForEachAsync(
            solution.Projects,
            async (project, _) =>
            {
                var compilation = await project.GetCompilationAsync();
                foreach (var error in compilation!.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error))
                    errors.Add(error);
            }
        );
        foreach (var error in errors.Take(40))
            Console.WriteLine($"error\t{error}");
        return errors.Count;
    }

    /// <summary>Gives each renamed type's files its new name: Old.cs and Old.Part.cs become New.cs and New.Part.cs.</summary>
    private static Dictionary<string, string> MoveFiles(Code code, IEnumerable<(Declared Declared, Row Row)> types)
    {
        var moved = new Dictionary<string, string>();
        foreach (var (d, row) in types)
        {
            if (d.Symbol.ContainingType is not null)
                continue;
            foreach (string path in d.Symbol.Locations.Select(l => l.SourceTree?.FilePath).OfType<string>().Distinct())
            {
                string name = Path.GetFileName(path);
                if (name != row.Old + ".cs" && !name.StartsWith(row.Old + ".", StringComparison.Ordinal))
                    continue;
                string target = Path.Combine(Path.GetDirectoryName(path)!, row.New + name[row.Old.Length..]);
                if (File.Exists(target) && !string.Equals(target, path, StringComparison.OrdinalIgnoreCase))
                {
                    Console.WriteLine($"file kept\t{code.Relative(path)}: {code.Relative(target)} exists");
                    continue;
                }
                File.Move(path, target);
                moved[code.Relative(path)] = code.Relative(target);
            }
        }
        return moved;
    }
}
