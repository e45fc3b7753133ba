using Varkent.Game.Online;
using Varkent.Game.Rewards.ServerTime;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Rewards;

public sealed class TimeServiceTests
{
    private static readonly DateTime Earlier = new(2024, 12, 3, 7, 8, 9);

    [Theory]
    [InlineData("03-12-2024 07:08:09")]
    [InlineData("03-12-2024 07:08:09\n")]
    [InlineData("3-12-2024 7:8:9 UTC")]
    public void A_reply_gives_the_date_and_time(string reply)
    {
        var (time, answer) = Asking(reply);
        answer();
        Assert.Equal((true, Earlier, 1232024), (time.NetConnect, time.Moment, time.GetCurrentDateNow()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Service Unavailable")]
    [InlineData("03-12-2024")]
    [InlineData("31-02-2025 10:00:00")]
    [InlineData("04-12-2024 25:00:00")]
    [InlineData("04-12-2024 10:0x:00")]
    public void A_failed_or_garbled_reply_keeps_the_last_good_time(string? reply)
    {
        var (time, answer) = Asking("03-12-2024 07:08:09", reply);
        answer();
        answer();
        Assert.Equal((false, Earlier, "07:08:09"), (time.NetConnect, time.Moment, time.CurrentTime));
    }

    [Fact]
    public void Before_any_good_reply_there_is_no_time_to_stamp()
    {
        var (time, answer) = Asking("garbage");
        answer();
        Assert.Equal((false, null, 0), (time.NetConnect, time.Moment, time.GetCurrentDateNow()));
    }

    /// <summary>A game whose time service gives these replies in turn; each call of the action asks once.</summary>
    private static (TimeManager, Action) Asking(params string?[] replies)
    {
        var game = new HeadlessGame();
        var service = new Scripted(new Queue<string?>(replies));
        game.World.Provide<ITimeService>(service);
        game.Open(_ => { });
        var time = game.World.ServerTime;
        service.Replies.Enqueue(replies[^1]);
        return (
            time,
            () =>
            {
                var fetch = time.Run(time.GetTime());
                game.RunUntil(() => !fetch.IsRunning, 1);
            }
        );
    }

    private sealed class Scripted(Queue<string?> replies) : ITimeService
    {
        public Queue<string?> Replies => replies;

        public Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel) =>
            Task.FromResult(replies.Count > 1 ? replies.Dequeue() : replies.Peek());
    }
}
