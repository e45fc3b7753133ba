using Varkent.Game.Online;
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Providers;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly LoopbackServer server = new(new Reply(200, """{"PlayButtonAd": 1, "HomeButtonAd": 2}"""));
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-config-").FullName;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Fetched_switches_are_kept_and_take_effect_in_the_next_run()
    {
        var first = Run();
        Assert.Equal((0, 1), (first.PlayButtonAd, first.HomeButtonAd));

        server.Answer = new Reply(200, "{}");
        var second = Run();
        Assert.Equal((1, 2), (second.PlayButtonAd, second.HomeButtonAd));
        Assert.Equal(2, server.Requests.Count);
        Assert.All(server.Requests, request => Assert.Equal(("GET", "/config"), (request.Method, request.Path)));
    }

    [Fact]
    public void Without_an_address_a_fetch_succeeds_with_the_defaults_and_asks_nobody()
    {
        var remote = Run(withAddress: false);
        Assert.Equal(
            (0, 1, 1, 1),
            (remote.PlayButtonAd, remote.PauseButtonAd, remote.ShowStandardBanner, remote.ShowAdaptiveBanner)
        );
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "[1, 2]")]
    [InlineData(200, """{"PlayButtonAd": 1.5}""")]
    [InlineData(200, """{"PlayButtonAd": "1"}""")]
    public void A_failing_fetch_is_tried_a_few_times_further_apart_and_then_left(int status, string body)
    {
        server.Answer = new Reply(status, body);
        var game = Game();
        List<float> asked = [];
        List<float> failed = [];
        // Long after the last try has failed, more than twice the longest pause, nothing more comes. Beside every other
        // test, the first request of a run has taken 9 s to fail, and a request gives up after 10: a try that runs out
        // of time is told as canceled, and is tried again as one that failed.
        for (
            var deadline = DateTime.UtcNow.AddSeconds(180);
            asked.Count > failed.Count || game.World.Time.RealNow < failed.LastOrDefault() + 40;

        )
        {
            Assert.True(
                DateTime.UtcNow < deadline,
                $"Asked at {string.Join(", ", asked)} s, failed at {string.Join(", ", failed)} s of the game's time."
            );
            game.Step();
            Note(asked, static line => line == "Fetching data...");
            Note(failed, static line => line is "Fetch encountered an error." or "Fetch canceled.");
            // While a request is out, the game waits for the server in real time, as the player's would.
            if (asked.Count > failed.Count)
                Thread.Sleep(1);
        }

        Assert.Equal((5, 5), (asked.Count, failed.Count));
        var pauses = failed.Zip(asked.Skip(1), (failure, retry) => retry - failure).ToArray();
        Assert.True(pauses[0] >= 1, string.Join(", ", pauses));
        Assert.True(pauses.Zip(pauses.Skip(1)).All(pair => pair.Second > 1.5f * pair.First), string.Join(", ", pauses));

        void Note(List<float> times, Func<string, bool> isLine)
        {
            if (game.LogLines.Count(isLine) > times.Count)
                times.Add(game.World.Time.RealNow);
        }
        Assert.Equal(0, game.World.Remote.PauseButtonAd);
        Assert.False(File.Exists(Path.Combine(folder, "remote-config.json")));
    }

    private HeadlessGame Game(bool withAddress = true) =>
        new(services: setup =>
            setup with
            {
                Settings = new Settings { RemoteConfigUrl = withAddress ? new Uri(server.Address, "config") : null },
                DataFolder = folder,
            }
        );

    /// <summary>One run of the game, as far as its first fetch.</summary>
    private RemoteConfiguration Run(bool withAddress = true)
    {
        var game = Game(withAddress);
        for (
            var deadline = DateTime.UtcNow.AddSeconds(60);
            !game.LogLines.Any(line => line.StartsWith("Remote data loaded"));
            Thread.Sleep(2)
        )
        {
            Assert.True(DateTime.UtcNow < deadline, "The fetch never succeeded.");
            game.Step();
        }
        return game.World.Remote;
    }
}
