using System.Text;
using Varkent.Game.Online;

namespace Varkent.Providers.Web;

internal sealed class WebTimeService(HttpClient web) : ITimeService
{
    public async Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(url));
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        try
        {
            using var reply = await web.SendAsync(request, cancel);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}

/// <summary>Answers in the service's form from a clock at hand, in UTC.</summary>
internal sealed class LocalTimeService(TimeProvider clock) : ITimeService
{
    public Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel) =>
        Task.FromResult<string?>($"{clock.GetUtcNow().UtcDateTime:dd-MM-yyyy HH:mm:ss}");
}
