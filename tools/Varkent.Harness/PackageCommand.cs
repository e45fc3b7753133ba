using System.CommandLine;

namespace Varkent.Harness;

/// <summary>
/// The downloadable builds. <c>./dev package</c> makes them with a script of its own before the workbench is even built,
/// so this command only stands in the help, where a newcomer looks for it.
/// </summary>
public static class PackageCommand
{
    public static Command Create()
    {
        Argument<string[]> systems = new("system")
        {
            Arity = ArgumentArity.ZeroOrMore,
            Description = "linux-x64, linux-arm64, win-x64, osx-x64 or osx-arm64; with none, all of them",
        };
        Command command = new("package", "Make the downloadable builds, in artifacts/package") { systems };
        command.SetAction(_ => Reports.Refuse("The builds are made by ./dev package."));
        return command;
    }
}
