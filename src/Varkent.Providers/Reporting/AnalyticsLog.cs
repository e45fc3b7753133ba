/*
 * Stamps each event with the UTC time, escapes its name for JSON and appends it through DataFiles,
 * then raises Logged, which subscribers hear even when the file can't be written.
 */
using System.Text.Json;
using Varkent.Game.Online;

namespace Varkent.Providers.Reporting;

/// <summary>Writes each event as a line of analytics.jsonl.</summary>
public sealed class AnalyticsLog : IAnalytics
{
    private const int MostBytes = 256 * 1024;

    private readonly DataFiles files;
    private readonly TimeProvider clock;

    internal AnalyticsLog(DataFiles files, TimeProvider clock) => (this.files, this.clock) = (files, clock);

    public event Action<string>? Logged;

    public void LogEvent(string name)
    {
        string line =
            $$"""{"time":"{{clock.GetUtcNow().UtcDateTime:s}}Z","event":"{{JsonEncodedText.Encode(name)}}"}""";
        files.AppendLine("analytics.jsonl", line, MostBytes);
        Logged?.Invoke(name);
    }
}
