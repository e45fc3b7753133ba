/*
 * Builds the campaign command, which plays the whole game for one seed and prints a summary of the
 * profile it ends with. The exit code is 0 if the campaign came to its end and 1 if a step stopped
 * it.
 */
using System.CommandLine;

namespace Varkent.Harness.Autoplay;

public static class CampaignCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Command command = new("campaign", "Play the whole game from an empty profile") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var campaign = new Campaign(seed, Reports.Print);
        string? stoppedBy = null;
        try
        {
            campaign.Play();
        }
        catch (Exception cause) when (cause is TimeoutException or InvalidOperationException)
        {
            // A timed-out wait, a stuck match or a level lost too often ends up here, so the
            // summary below still tells how far it got. Other exceptions pass through, and no
            // summary is printed.
            stoppedBy = cause.Message;
            Console.Error.WriteLine(cause);
        }
        var store = campaign.Game.World.Store;
        Reports.Print(
            new
            {
                seed,
                levelsCleared = Enum.GetValues<GameMode>().Sum(campaign.Cleared),
                gun = store.MatchGun,
                coins = store.GetInt(Keys.TotalCoin),
                gold = store.GetInt(Keys.TotalCash),
                gameMinutes = (int)(campaign.Game.World.Time.RealNow / 60),
                stoppedBy,
            }
        );
        return stoppedBy is null ? 0 : 1;
    }
}
