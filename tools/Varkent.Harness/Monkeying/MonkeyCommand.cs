/*
 * Defines the "monkey" command, which plays one seeded Monkey for some minutes of game time and
 * prints a single JSON report.
 */
using System.CommandLine;

namespace Varkent.Harness.Monkeying;

public static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<float> minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10 };
        Command command = new("monkey", "Random input over the whole game") { seed, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, float minutes)
    {
        var monkey = new Monkey(seed);
        monkey.Play(minutes);
        // Scene indexes are joined without a separator: 0, 1 and 3 print as "013".
        Reports.Print(
            new
            {
                seed,
                minutes,
                scenes = string.Concat(monkey.ScenesVisited),
                findings = monkey.Findings,
            }
        );
        // The exit code is 1 however many findings there are, and 0 without any.
        return Math.Sign(monkey.Findings.Count);
    }
}
