/*
 * Checks how the game learns the time, from a service over HTTPS or, with no host set, from the
 * machine clock. A loopback server plays the service, and its Answer can be swapped between
 * fetches. Start builds the game against that server, Fetch runs one request to its end, and
 * StepWhile advances the frames meanwhile. The tests then read the outcome from the game's
 * TimeManager. Each test must set the game before it touches Time, since the field starts as null.
 */
using Varkent.Game.Rewards.ServerTime;
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Providers;

public sealed class TimeServiceTests : IDisposable
{
    private const string UserAgent =
        "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36";

    /// <summary>
    /// The same moment as the server's first answer, which puts the day before the month: 3
    /// December 2027.
    /// </summary>
    private static readonly DateTime Answered = new(2027, 12, 3, 7, 8, 9);

    private readonly LoopbackServer server = new(new Reply(200, "03-12-2027 07:08:09\n"), secure: true);
    private HeadlessGame game = null!;

    private TimeManager Time => game.World.ServerTime;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_service_is_asked_exactly_and_its_answer_read_in_full()
    {
        Start(trusted: true);
        Fetch();

        // The last request is the one Fetch made, as the game has already sent one of its own at
        // the start.
        var request = server.Requests.Last();
        Assert.Equal(
            ("POST", "/Time.php", $"https://{server.Host}/Time.php"),
            (request.Method, request.Path, request.Body)
        );
        Assert.Equal(UserAgent, request.Headers["User-Agent"]);
        Assert.True(Time.NetConnect);
        // The answer is split at its space and not trimmed, so the time keeps the line break that
        // the server sent.
        Assert.Equal(("03-12-2027", "07:08:09\n"), (Time.CurrentDate, Time.CurrentTime));
        // The number is month, day and year run together without padding: 12, 3 and 2027 give
        // 1232027.
        Assert.Equal((Answered, 1232027), (Time.Moment, Time.GetCurrentDateNow()));
    }

    /// <summary>
    /// The bodies lack a part, hold letters, or name a date or hour that does not exist. The 500
    /// case carries a well-formed date one day later, so only its status can make it fail.
    /// </summary>
    [Theory]
    [InlineData(200, "word")]
    [InlineData(200, "03-12-2027")]
    [InlineData(200, "31-02-2027 10:00:00")]
    [InlineData(200, "03-12-2027 24:00:00")]
    [InlineData(200, "03-xx-2027 07:08:09")]
    [InlineData(200, "03-12 07:08:09")]
    [InlineData(500, "04-12-2027 07:08:09")]
    [InlineData(404, "")]
    public void A_bad_answer_is_a_failed_fetch_that_changes_nothing(int status, string body)
    {
        Start(trusted: true);
        // A good fetch comes first, so that there are values which the failed one could wrongly
        // overwrite.
        Fetch();
        server.Answer = new Reply(status, body);
        Fetch();

        Assert.False(Time.NetConnect);
        Assert.Equal("03-12-2027 07:08:09\n", Time.TimeData);
        Assert.Equal(("03-12-2027", "07:08:09\n", Answered), (Time.CurrentDate, Time.CurrentTime, Time.Moment));
    }

    [Fact]
    public void A_service_that_never_answers_has_failed_after_ten_seconds()
    {
        Start(trusted: true);
        Fetch();
        server.Answer = new Reply(200, Silent: true);
        float asked = game.World.Time.RealNow;
        // Nothing is coming, so the game need not wait for the server, and its patience runs out first.
        Fetch(holdBack: false);

        // Measured on the game's own clock, not in real time; the 0.2 s allows for the frames
        // around the limit.
        Assert.InRange(game.World.Time.RealNow - asked, 10, 10.2f);
        Assert.False(Time.NetConnect);
        Assert.Equal(Answered, Time.Moment);
    }

    [Fact]
    public void A_certificate_that_only_the_test_trusts_is_refused_by_the_game()
    {
        Start(trusted: false);
        Fetch();
        Assert.False(Time.NetConnect);
        // No fetch has ever succeeded in this game, so there is no earlier moment to keep.
        Assert.Null(Time.Moment);
    }

    [Fact]
    public void Without_a_host_the_machine_clock_answers_in_utc()
    {
        game = new HeadlessGame();
        // 23:59:58 at five hours ahead of UTC is 18:59:58 UTC on the same day.
        game.Clock.Now = new DateTimeOffset(2030, 1, 31, 23, 59, 58, TimeSpan.FromHours(5));
        Fetch();
        Assert.True(Time.NetConnect);
        Assert.Equal(("31-01-2030", "18:59:58"), (Time.CurrentDate, Time.CurrentTime));
        Assert.Empty(server.Requests);
    }

    /// <summary>Trusted, it also waits for the fetch that the service makes by itself at the start.</summary>
    private void Start(bool trusted)
    {
        game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings { TimeServiceHost = server.Host },
                Transport = trusted ? server.TrustingTransport() : null,
            }
        );
        // NetConnect turns true only after a good answer, so an untrusted game would wait here
        // until the deadline failed the test.
        if (trusted)
            StepWhile(() => !Time.NetConnect);
    }

    /// <summary>
    /// Asks once and steps the game until the answer is in. The server runs in real time, so the game is held
    /// back to a hundred frames a second, lest its ten seconds of patience pass before a reply can.
    /// </summary>
    private void Fetch(bool holdBack = true)
    {
        game.Step();
        var fetch = Time.Run(Time.GetTime());
        StepWhile(() => fetch.IsRunning, holdBack);
    }

    private void StepWhile(Func<bool> busy, bool holdBack = true)
    {
        // The deadline is in real time, so a fetch that hangs fails the test however fast the
        // game's own time runs.
        for (var deadline = DateTime.UtcNow.AddSeconds(30); busy(); Thread.Sleep(holdBack ? 10 : 0))
        {
            Assert.True(DateTime.UtcNow < deadline, "The fetch never ended.");
            game.Step();
        }
    }
}
