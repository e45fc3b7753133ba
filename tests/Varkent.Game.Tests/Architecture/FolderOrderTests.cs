/*
 * Guards the one-way order of the game's folders by compiling their source in memory and asking
 * Arrows which folder names which. One test tries Arrows itself on small made-up files, another
 * keeps the Order list in step with the folders on disk, and the last checks the real source
 * against that list. The three lean on one another, since an arrow can be judged only if names
 * bind correctly and both its folders have a place in Order.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Varkent.Game.Tests.Architecture;

/// <summary>The folders of the rules, each a namespace, import one another one way: down the order, never up.</summary>
public sealed class FolderOrderTests
{
    /// <summary>
    /// Serves as the root namespace, the project's folder under src and the name of its generated
    /// usings file, so all three have to change together.
    /// </summary>
    private const string Root = "Varkent.Game";

    /// <summary>From the bottom up; a folder may name what lies in the folders before it. Drawn in the architecture notes.</summary>
    private static readonly string[] Order =
    [
        "Common",
        "Kit",
        "Localization",
        "Online",
        "Ads",
        "Widgets",
        "Controls",
        "CameraRigs",
        "FirstPersonRig",
        "Soldiers",
        "Zombies",
        "Weapons",
        "Match",
        "Rewards",
        "Menu",
        "Boot",
    ];

    private static readonly string Source = Path.Combine(Repository.Root, "src", Root);

    /// <summary>
    /// Each Low file reaches High in its own way, and one arrow is expected for each. ByMember only
    /// has a property called High, so it must give none, and High/Sub counts as High.
    /// </summary>
    [Fact]
    public void The_arrows_are_the_names_the_compiler_binds_to_another_folder()
    {
        SyntaxTree[] files =
        [
            File("Low/Thing.cs", "namespace Varkent.Game.Low; public sealed class Thing;"),
            File("High/Top.cs", "namespace Varkent.Game.High; public sealed class Top; public static class Spare;"),
            File("High/Sub/Inner.cs", "namespace Varkent.Game.High.Sub; public sealed class Inner;"),
            File("Low/ByUsing.cs", "using Varkent.Game.High; namespace Varkent.Game.Low; class A { Top? top; }"),
            File("Low/ByFullName.cs", "namespace Varkent.Game.Low; class B { Varkent.Game.High.Top? top; }"),
            File("Low/ByRoot.cs", "namespace Varkent.Game.Low; class C { High.Sub.Inner? inner; }"),
            File("Low/ByStatic.cs", "using static Varkent.Game.High.Spare; namespace Varkent.Game.Low; class D;"),
            File("Low/ByMember.cs", "namespace Varkent.Game.Low; class E { Thing High => new(); object F => High; }"),
            File("High/Down.cs", "namespace Varkent.Game.High; class G { Low.Thing? thing; }"),
        ];
        var compilation = Arrows.Compile(files);
        // A name that does not bind has no symbol and so gives no arrow. Without this check a
        // broken compilation could pass for a clean result.
        Assert.Empty(
            compilation
                .GetDiagnostics(TestContext.Current.CancellationToken)
                .Where(problem => problem.Severity == DiagnosticSeverity.Error)
        );

        var arrows = Arrows.In(compilation, Root, tree => tree.FilePath).ToList();

        Assert.Equal(
            [
                "High/Down.cs: High -> Low",
                "Low/ByFullName.cs: Low -> High",
                "Low/ByRoot.cs: Low -> High",
                "Low/ByStatic.cs: Low -> High",
                "Low/ByUsing.cs: Low -> High",
            ],
            arrows.Select(arrow => arrow.Key).Order()
        );
    }

    [Fact]
    public void Every_folder_of_the_rules_has_a_place_in_the_order()
    {
        // Both sides are sorted, so only the names count: a new folder missing from Order fails,
        // and so does an entry whose folder is gone.
        var folders = Directory.GetDirectories(Source).Select(Path.GetFileName).Order();

        Assert.Equal(Order.Order(), folders);
    }

    [Fact]
    public void Each_folder_names_only_what_lies_below_it()
    {
        // The source does not compile alone. It needs the shared Namespaces.cs and the usings file
        // that the build generates, so the game must have been built before this test can read
        // them.
        var files = Directory
            .EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories)
            .Select(path => CSharpSyntaxTree.ParseText(System.IO.File.ReadAllText(path), path: path))
            .Append(Parsed(Path.Combine(Repository.Root, "Namespaces.cs")))
            .Append(Parsed(GlobalUsings()));
        var compilation = Arrows.Compile(files);
        Assert.Empty(
            compilation
                .GetDiagnostics(TestContext.Current.CancellationToken)
                .Where(problem => problem.Severity == DiagnosticSeverity.Error)
        );

        // Paths are made relative with forward slashes, so that the first part is the folder on
        // every platform.
        var arrows = Arrows
            .In(compilation, Root, tree => Path.GetRelativePath(Source, tree.FilePath).Replace('\\', '/'))
            .ToList();
        // Arrows go by namespace and not by place on disk. A file in Kit that declares the Menu
        // namespace would be judged as Menu, so it is reported here.
        var misplaced = arrows
            .Select(arrow => (arrow.File, Folder: arrow.File.Split('/')[0], arrow.From))
            .Where(file => file.Folder != file.From)
            .Select(file => $"{file.File} is in {file.Folder} but declares {file.From}");
        // Ads stands at 4 and Menu at 14, so Ads naming Menu points up and is reported, while Menu
        // naming Ads is allowed.
        var up = arrows.Where(arrow => Array.IndexOf(Order, arrow.To) > Array.IndexOf(Order, arrow.From)).ToList();

        // With no arrows at all the two checks below would pass without having looked at anything.
        Assert.NotEmpty(arrows);
        None("Files outside their namespace's folder", misplaced.Distinct());
        None("Arrows up the order", up.Select(arrow => $"{arrow}"));
    }

    /// <summary>
    /// Fails with the whole list of offenders, so that one run shows everything there is to mend.
    /// </summary>
    private static void None(string what, IEnumerable<string> found)
    {
        var lines = found.ToList();
        Assert.True(lines.Count == 0, $"{what}:\n{string.Join('\n', lines)}");
    }

    /// <summary>
    /// Hides System.IO.File inside this class, which is why the real one is written in full. The
    /// path given here becomes the tree's FilePath, from which the arrows take their file names.
    /// </summary>
    private static SyntaxTree File(string path, string text) => CSharpSyntaxTree.ParseText(text, path: path);

    private static SyntaxTree Parsed(string path) => File(path, System.IO.File.ReadAllText(path));

    /// <summary>The usings that the build gives every file of the rules, as it wrote them for the tests' own build.</summary>
    private static string GlobalUsings()
    {
        // The last part of the tests' output folder names the build configuration. The closing
        // separator has to go first, or GetFileName would return an empty string.
        string configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        return Path.Combine(Repository.Root, "artifacts", "obj", Root, configuration, $"{Root}.GlobalUsings.g.cs");
    }
}
