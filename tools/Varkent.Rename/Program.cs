using Microsoft.Build.Locator;

namespace Varkent.Rename;

/// <summary>
/// Finds the names of the game's code that break the naming rules, and renames symbols by a table, reference by
/// reference, so that the same table can be applied again to a tree that has moved on.
/// </summary>
public static class Program
{
    private const string Usage = """
        Varkent.Rename report [--draft TABLE]
            Lists every name declared in src/Varkent.Game, src/Varkent.Content and tests that breaks the naming
            rules or holds a word that is not English; with --draft, writes a table of proposed renames.
        Varkent.Rename apply TABLE
            Renames each row's symbol and every reference to it, renames the files of renamed types, and
            follows the renames in tools/faults/list. Rows whose symbol is gone are reported and skipped.
        Varkent.Rename faults
            Says which faults of tools/faults/list no longer find their text exactly once.

        Run from the repository's root, or give --root DIR. Rows of a TABLE: SCOPE KIND OLD NEW, parted by tabs;
        SCOPE is the containing namespace or type (Outer+Inner for a nested type), or Type.Member for a parameter,
        a local or a local function. Lines that start with # are comments.
        """;

    public static async Task<int> Main(string[] args)
    {
        var arguments = args.ToList();
        string root = Directory.GetCurrentDirectory();
        int at = arguments.IndexOf("--root");
        if (at >= 0 && at + 1 < arguments.Count)
        {
            root = Path.GetFullPath(arguments[at + 1]);
            arguments.RemoveRange(at, 2);
        }
        if (arguments.Count == 0 || arguments[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            return arguments.Count == 0 ? 1 : 0;
        }
        MSBuildLocator.RegisterDefaults();
        return await Run(root, arguments);
    }

    // Apart from Main, so that the build's assemblies load only after the locator has found them.
    private static async Task<int> Run(string root, List<string> arguments)
    {
        switch (arguments[0])
        {
            case "report":
            {
                int draft = arguments.IndexOf("--draft");
                using var code = await Code.Open(root);
                return await Report.Run(code, draft >= 0 ? arguments[draft + 1] : null);
            }
            case "apply" when arguments.Count == 2:
            {
                var table = Table.Read(arguments[1]);
                using var code = await Code.Open(root);
                return await Applier.Run(code, table);
            }
            case "faults":
                return FaultList.Check(root);
            default:
                Console.Error.WriteLine(Usage);
                return 1;
        }
    }
}
