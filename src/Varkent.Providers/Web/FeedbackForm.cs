/*
 * Pairs the answers with the configured field names, then either posts them form-encoded or stores
 * them as one JSON line. A post that fails by connection, status or timeout is logged and not
 * stored, and the task still completes normally.
 */
using System.Text.Json.Nodes;
using Varkent.Game.Online;
using Varkent.Providers.Configuration;

namespace Varkent.Providers.Web;

/// <summary>Posts the form to its address; with none set, adds it to feedback.jsonl in the data folder.</summary>
internal sealed class FeedbackForm(FeedbackSettings settings, Lazy<HttpClient> web, DataFiles files, Log log)
    : IFeedbackForm
{
    private const int MostBytes = 256 * 1024;

    public async Task Post(string likeness, string ads, string difficulty, string text)
    {
        KeyValuePair<string, string>[] fields =
        [
            new(settings.LikenessField, likeness),
            new(settings.AdsField, ads),
            new(settings.DifficultyField, difficulty),
            new(settings.TextField, text),
        ];
        if (settings.Url is null)
        {
            var line = new JsonObject();
            foreach (var (name, answer) in fields)
                line[name] = answer;
            files.AppendLine("feedback.jsonl", line.ToJsonString(), MostBytes);
            return;
        }
        try
        {
            using var form = new FormUrlEncodedContent(fields);
            using var reply = await web.Value.PostAsync(settings.Url, form);
            // A status outside 200 to 299 throws HttpRequestException here, so a refusal is logged
            // like a lost connection.
            reply.EnsureSuccessStatusCode();
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            // HttpClient reports its own timeout as a cancellation, which is why that ends here
            // too.
            log.Warning($"The feedback could not be sent: {fault.Message}");
        }
    }
}
