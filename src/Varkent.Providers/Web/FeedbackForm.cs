using Varkent.Game.Platform.Online;
using Varkent.Providers.Configuration;

namespace Varkent.Providers.Web;

/// <summary>Posts the form to its address; with none set, adds it to feedback.txt in the data folder.</summary>
internal sealed class FeedbackForm(FeedbackSettings settings, Lazy<HttpClient> web, DataFiles files) : IFeedbackForm
{
    private const int MostBytes = 64 * 1024;

    public async Task Post(string likeness, string ads, string difficulty, string text)
    {
        using var form = new FormUrlEncodedContent([
            new(settings.LikenessField, likeness),
            new(settings.AdsField, ads),
            new(settings.DifficultyField, difficulty),
            new(settings.TextField, text),
        ]);
        if (settings.Url is null)
        {
            files.AppendLine("feedback.txt", await form.ReadAsStringAsync(), MostBytes);
            return;
        }
        try
        {
            using var reply = await web.Value.PostAsync(settings.Url, form);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            // The player has been thanked already, and can do nothing about it.
        }
    }
}
