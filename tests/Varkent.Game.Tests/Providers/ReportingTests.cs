/*
 * Checks what the game leaves in its data folder: a log of analytics events and its crash reports.
 * Each test gets its own temporary folder and a headless game that writes to it, drives the game,
 * then reads the files back from disk. Dispose deletes the folder with what was written.
 */
using System.Text.Json;
using Varkent.Game.Online;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Providers;

public sealed class ReportingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-reports-").FullName;
    private readonly HeadlessGame game;

    /// <summary>
    /// The game is built here and not in its field's initializer, which could not refer to the
    /// folder field.
    /// </summary>
    public ReportingTests() => game = new HeadlessGame(services: setup => setup with { DataFolder = folder });

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Events_are_kept_one_a_line_with_their_time_in_a_file_of_bounded_size()
    {
        // 09:30 at two hours ahead of UTC is 07:30 UTC, the time that each line must carry.
        game.Clock.Now = new DateTimeOffset(2031, 5, 6, 9, 30, 0, TimeSpan.FromHours(2));
        // The quotes in the name must be escaped to keep each line valid JSON, and 10,000 such
        // lines far exceed the 256 KiB allowed below.
        for (int i = 0; i < 10_000; i++)
            game.World.Analytics.LogEvent($"pressed_\"button\"_{i}");

        string path = Path.Combine(folder, "analytics.jsonl");
        Assert.InRange(new FileInfo(path).Length, 1, 256 * 1024);
        var lines = File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.All(lines, line => Assert.Equal("2031-05-06T07:30:00Z", line.GetProperty("time").GetString()));
        Assert.Equal("pressed_\"button\"_9999", lines[^1].GetProperty("event").GetString());
        var numbers = lines.Select(line => int.Parse(line.GetProperty("event").GetString()!.Split('_')[^1])).ToArray();
        // What survives is an unbroken run that ends at 9999, so room is made by dropping the
        // oldest events.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Length), numbers);
    }

    [Fact]
    public void A_fault_that_comes_back_every_frame_is_reported_once_and_the_game_goes_on()
    {
        // Lets the fault be collected in Errors, where it would otherwise end the test.
        game.ThrowsOnError = false;
        game.Open(scene => scene.Add(new SceneObject("Faulty")).Add(new Faulty()));
        game.Step(10);
        var report = Assert.Single(Directory.GetFiles(Path.Combine(folder, "crashes")));
        Assert.Contains("The gears are jammed.", File.ReadAllText(report));
        // The ten steps fail once each and one failure precedes them, yet a single report was
        // written.
        Assert.Equal(11, game.Errors.Count);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("The gears are jammed.");
    }
}
