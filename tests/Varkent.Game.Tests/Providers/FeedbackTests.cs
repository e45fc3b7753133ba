/*
 * Fills in the feedback form of a headless game and checks where the answers end up: posted to a
 * loopback server, kept in a file, or reported in the log. Send builds the game with the settings
 * under test and plays the form through, so server answers must be arranged before it is called.
 */
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Providers;

public sealed class FeedbackTests : IDisposable
{
    private readonly LoopbackServer server = new(new Reply(200, "Thanks"));
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-feedback-").FullName;
    /// <summary>
    /// Set by Send; Logged needs it.
    /// </summary>
    private HeadlessGame game = null!;

    public void Dispose()
    {
        // The failing case may have disposed the server already; a second call returns at once.
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_form_is_posted_as_four_encoded_fields_in_order()
    {
        Send(
            new FeedbackSettings
            {
                Url = new Uri(server.Address, "form/submit"),
                LikenessField = "entry.1",
                AdsField = "entry.2",
                DifficultyField = "entry.3",
                TextField = "entry.4",
            }
        );
        // The post arrives in real time, not in game time.
        server.WaitFor(1);
        var post = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/form/submit"), (post.Method, post.Path));
        Assert.StartsWith("application/x-www-form-urlencoded", post.Headers["Content-Type"]);
        // Form encoding turns spaces into +, & into %26 and ! into %21, so the comment cannot be
        // taken for another field.
        Assert.Equal("entry.1=4&entry.2=3&entry.3=1&entry.4=More+maps+%26+guns%21", post.Body);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("feedback"));
        Assert.False(File.Exists(Path.Combine(folder, "feedback.jsonl")));
    }

    [Fact]
    public void Without_an_endpoint_the_answers_are_kept_in_the_data_folder()
    {
        Send(new FeedbackSettings());
        Assert.Equal(
            """{"likeness":"4","ads":"3","difficulty":"1","text":"More maps \u0026 guns!"}""" + "\n",
            File.ReadAllText(Path.Combine(folder, "feedback.jsonl"))
        );
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void A_post_that_fails_is_written_to_the_debug_log(int status)
    {
        // Taken before the server may be closed, since Address reads the port from the live
        // listener.
        var address = new Uri(server.Address, "form");
        server.Answer = new Reply(status);
        // Status 0 is never sent: it stands for a server that no longer accepts connections.
        if (status == 0)
            server.Dispose();
        Send(new FeedbackSettings { Url = address });

        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!Logged() && DateTime.UtcNow < deadline)
            Thread.Sleep(10);
        Assert.True(Logged());
        // The player is thanked even though the post failed.
        Assert.True(game.Shows("THANK YOU!"));
    }

    private bool Logged()
    {
        // The list is locked because lines may be added on another thread while it is searched.
        lock (game.LogLines)
            return game.LogLines.Any(line => line.StartsWith("The feedback could not be sent"));
    }

    private void Send(FeedbackSettings form)
    {
        game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings { Feedback = form },
                DataFolder = folder,
            }
        );
        game.OpenMenu();
        game.ClickThrough("Feedback", "Like it", "Not for me", "Too many", "Comment");
        game.Type("More maps & guns!");
        game.ClickThrough("Too easy", "SEND");
    }
}
