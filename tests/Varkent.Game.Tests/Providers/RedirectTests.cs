/*
 * Has the time, config and feedback services answer with redirects, and checks that the game stops
 * at the first answer and logs a failure. One server plays the target on another address, the time
 * server redirects to itself, and web sends config and form away. Game steps alternate with short
 * real waits until the expected lines are logged; only then is it checked that the targets were
 * not visited.
 */
using Varkent.Game.Rewards.ServerTime;
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Providers;

public sealed class RedirectTests : IDisposable
{
    /// <summary>
    /// These are beginnings of log lines; Logged ignores what follows them.
    /// </summary>
    private const string TimeRefused = "The time service answered 302";
    private const string ConfigRefused = "Fetch encountered an error.";
    private const string FeedbackRefused = "The feedback could not be sent";

    /// <summary>Where the redirects point: it would answer every service well.</summary>
    private readonly LoopbackServer elsewhere = new(new Reply(200, """{"PlayButtonAd": 1}"""));
    private readonly LoopbackServer web = new(new Reply(200));
    /// <summary>
    /// Redirects within the same host, so even a move that stays on the server must not be
    /// followed.
    /// </summary>
    private readonly LoopbackServer time = new(new Reply(302, Location: "/Moved.php"), secure: true);
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-redirect-").FullName;

    public void Dispose()
    {
        elsewhere.Dispose();
        web.Dispose();
        time.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void No_service_follows_a_redirect_and_each_logs_the_answer_as_a_failure()
    {
        web.ByPath["/config"] = new Reply(302, Location: new Uri(elsewhere.Address, "config").ToString());
        // A 307 asks the client to repeat the POST with its body, so a follower would deliver the
        // form elsewhere.
        web.ByPath["/form"] = new Reply(307, Location: new Uri(elsewhere.Address, "form").ToString());
        // Following the redirect would end in a good answer, which the checks on paths and server
        // time would show.
        time.ByPath["/Moved.php"] = new Reply(200, "04-03-2030 12:00:00");
        var game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings
                {
                    TimeServiceHost = time.Host,
                    RemoteConfigUrl = new Uri(web.Address, "config"),
                    Feedback = new FeedbackSettings { Url = new Uri(web.Address, "form") },
                },
                Transport = time.TrustingTransport(),
                DataFolder = folder,
            }
        );
        game.OpenMenu();
        // Waits for both failures first, so the later checks do not pass merely because nothing
        // was asked yet.
        StepUntilLogged(game, TimeRefused, ConfigRefused);

        game.ClickThrough("Feedback", "Like it", "Not for me", "Too many", "Comment");
        game.Type("Fine");
        game.ClickThrough("Too easy", "SEND");
        StepUntilLogged(game, FeedbackRefused);

        Assert.Empty(elsewhere.Requests);
        Assert.All(time.Requests, request => Assert.Equal("/Time.php", request.Path));
        Assert.Equal((false, null), (game.World.ServerTime.NetConnect, game.World.ServerTime.Moment));
        // The refused config must not be saved as if it had been fetched.
        Assert.False(File.Exists(Path.Combine(folder, "remote-config.json")));
    }

    /// <summary>The servers answer in real time, so the game is held back to about a hundred frames a second.</summary>
    private static void StepUntilLogged(HeadlessGame game, params string[] lines)
    {
        // The sleep is the loop's step, so it follows each game step. The deadline is checked
        // inside and names the lines waited for.
        for (var deadline = DateTime.UtcNow.AddSeconds(15); !lines.All(line => Logged(game, line)); Thread.Sleep(10))
        {
            Assert.True(DateTime.UtcNow < deadline, $"Not logged: {string.Join(", ", lines)}");
            game.Step();
        }
    }

    private static bool Logged(HeadlessGame game, string start)
    {
        // Locked because services may log from other threads during the search.
        lock (game.LogLines)
            return game.LogLines.Any(line => line.StartsWith(start));
    }
}
