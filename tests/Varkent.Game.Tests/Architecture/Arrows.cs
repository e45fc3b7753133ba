using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Varkent.Game.Tests.Architecture;

/// <summary>A file of one folder naming something that lies in another, at the first place it does so.</summary>
public sealed record Arrow(string File, int Line, string From, string To, string Name)
{
    public string Key => $"{File}: {From} -> {To}";

    public override string ToString() => $"{File}:{Line}: {From} -> {To} ({Name})";
}

/// <summary>
/// Finds the arrows between the folders of a project whose folders are namespaces under one root. Every name in a
/// file is bound as the compiler binds it, so a using line, a full name, a name reached through the root namespace
/// (<c>Match.GameManager</c> inside <c>Varkent.Game.Soldiers</c>) and an extension all count, while a member that
/// happens to share a folder's name does not.
/// </summary>
public static class Arrows
{
    public static CSharpCompilation Compile(IEnumerable<SyntaxTree> trees) =>
        CSharpCompilation.Create(
            "Rooms",
            trees,
            Platform().Append(MetadataReference.CreateFromFile(typeof(World).Assembly.Location)),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );

    /// <summary>The folder of a file is the first part of its namespace below the root; null outside the root.</summary>
    public static string? FolderOf(INamespaceSymbol? space, string root)
    {
        var parts = new List<string>();
        for (var part = space; part is { IsGlobalNamespace: false }; part = part.ContainingNamespace)
            parts.Insert(0, part.Name);
        string name = string.Join('.', parts);
        return name.StartsWith(root + '.') ? name[(root.Length + 1)..].Split('.')[0] : null;
    }

    /// <summary>One arrow for each file and folder it names, other than its own; files named by their path.</summary>
    public static IEnumerable<Arrow> In(CSharpCompilation compilation, string root, Func<SyntaxTree, string> fileName)
    {
        foreach (var tree in compilation.SyntaxTrees)
        {
            var model = compilation.GetSemanticModel(tree);
            var declared = tree.GetRoot().DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault();
            if (
                declared is null
                || FolderOf(model.GetDeclaredSymbol(declared) as INamespaceSymbol, root) is not { } from
            )
                continue;
            var seen = new HashSet<string>();
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var info = model.GetSymbolInfo(name);
                var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                if (symbol is IMethodSymbol { ReducedFrom: { } extension })
                    symbol = extension;
                var space = symbol as INamespaceSymbol ?? symbol?.ContainingNamespace;
                if (FolderOf(space, root) is { } to && to != from && seen.Add(to))
                {
                    int line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    yield return new Arrow(fileName(tree), line, from, to, symbol!.ToDisplayString());
                }
            }
        }
    }

    /// <summary>The runtime's own assemblies, without the tests' and the game's that lie beside them.</summary>
    private static IEnumerable<MetadataReference> Platform() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => !path.StartsWith(AppContext.BaseDirectory))
            .Select(path => MetadataReference.CreateFromFile(path));
}
