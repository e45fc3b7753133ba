/*
 * Gathers the workbench's commands under one root, runs the one named in the arguments and exits
 * with its code.
 */
using System.CommandLine;
using Varkent.Desktop;
using Varkent.Harness;
using Varkent.Harness.Autoplay;
using Varkent.Harness.Bench;
using Varkent.Harness.Monkeying;
using Varkent.Harness.Shots;
using Varkent.Harness.Sounds;

RootCommand commands = new("Varkent's workbench: plays, draws and measures the game.")
{
    PlaythroughCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    SoundsCommand.Create(),
    CompareCommand.Create(),
    PackageCommand.Create(),
};

try
{
    // With the library's own handler on, a StartException would never reach the catch below.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartException cause)
{
    return Reports.Refuse(cause.Message);
}
