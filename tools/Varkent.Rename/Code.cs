using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.MSBuild;

namespace Varkent.Rename;

/// <summary>The game's solution, loaded once, and which of its files the naming rules cover.</summary>
public sealed class Code : IDisposable
{
    /// <summary>The trees whose names are the game's own; the engine, the hosts and the tools are clean already.</summary>
    public static readonly string[] Trees = ["src/Varkent.Game", "src/Varkent.Content", "tests"];

    private readonly MSBuildWorkspace workspace;

    private Code(string root, MSBuildWorkspace workspace, Solution solution)
    {
        Root = root;
        this.workspace = workspace;
        Solution = solution;
    }

    public string Root { get; }

    public Solution Solution { get; }

    public static async Task<Code> Open(string root)
    {
        var workspace = MSBuildWorkspace.Create(new Dictionary<string, string> { ["Configuration"] = "Release" });
        var solution = await workspace.OpenSolutionAsync(Path.Combine(root, "Varkent.slnx"));
        foreach (var failure in workspace.Diagnostics.Where(d => d.Kind == WorkspaceDiagnosticKind.Failure))
            Console.Error.WriteLine($"workspace: {failure.Message}");
        return new Code(root, workspace, solution);
    }

    /// <summary>The path from the repository's root, with forward slashes.</summary>
    public string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    public bool IsCovered(string? path) =>
        path is not null
        && Trees.Any(tree => Relative(path).StartsWith(tree + "/", StringComparison.Ordinal))
        && !Relative(path).Contains("/obj/", StringComparison.Ordinal);

    /// <summary>The covered files, each once, though a file may belong to several projects.</summary>
    public IEnumerable<Document> CoveredDocuments() =>
        Solution
            .Projects.SelectMany(project => project.Documents)
            .Where(document => IsCovered(document.FilePath))
            .GroupBy(document => document.FilePath)
            .Select(group => group.First());

    public void Dispose() => workspace.Dispose();
}
