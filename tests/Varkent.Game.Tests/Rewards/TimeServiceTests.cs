/*
 * Checks how TimeManager takes the replies of a scripted time service. Asking puts the script in
 * place, opens a game and returns the manager with an action that fetches once and runs the game
 * until the fetch is over. The tests call that action and then read the connection flag, the
 * moment and the date stamp.
 */
using Varkent.Game.Online;
using Varkent.Game.Rewards.ServerTime;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Rewards;

public sealed class TimeServiceTests
{
    private static readonly DateTime Earlier = new(2027, 12, 3, 7, 8, 9);

    /// <summary>
    /// The day comes first in a reply, while the stamp joins month, day and year without padding:
    /// 12, 3 and 2027 make 1232027.
    /// </summary>
    [Theory]
    [InlineData("03-12-2027 07:08:09")]
    [InlineData("03-12-2027 07:08:09\n")]
    [InlineData("3-12-2027 7:8:9 UTC")]
    public void A_reply_gives_the_date_and_time(string reply)
    {
        var (time, answer) = Asking(reply);
        answer();
        Assert.Equal((true, Earlier, 1232027), (time.NetConnect, time.Moment, time.GetCurrentDateNow()));
    }

    /// <summary>
    /// The last rows are well-formed times that are still refused, such as one that lies a year and
    /// one second after the good reply.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Service Unavailable")]
    [InlineData("03-12-2027")]
    [InlineData("31-02-2028 10:00:00")]
    [InlineData("04-12-2027 25:00:00")]
    [InlineData("04-12-2027 10:0x:00")]
    [InlineData("31-12-9999 23:59:59")]
    [InlineData("01-01-0001 00:00:00")]
    [InlineData("30-11-2026 23:59:59")]
    [InlineData("03-12-2028 07:08:10")]
    public void A_failed_or_garbled_reply_keeps_the_last_good_time(string? reply)
    {
        var (time, answer) = Asking("03-12-2027 07:08:09", reply);
        answer();
        answer();
        Assert.Equal((false, Earlier, "07:08:09"), (time.NetConnect, time.Moment, time.CurrentTime));
    }

    [Fact]
    public void An_answer_may_run_up_to_a_year_ahead_of_the_latest_taken_even_after_an_earlier_one()
    {
        // Two calls serve three replies because the first is used up while the game opens. The
        // limit counts from December 2027, the latest time taken; a year from the June reply would
        // end before the third one.
        var (time, answer) = Asking("03-12-2027 07:08:09", "01-06-2027 00:00:00", "03-12-2028 07:08:09");
        answer();
        answer();
        Assert.Equal((true, Earlier.AddYears(1)), (time.NetConnect, time.Moment));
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
        // Has to be in place before the game opens, which already asks for the time.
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

        /// <summary>
        /// The last reply stays in the queue and is given again, so further requests do not meet an
        /// empty queue.
        /// </summary>
        public Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel) =>
            Task.FromResult(replies.Count > 1 ? replies.Dequeue() : replies.Peek());
    }
}
