using System.Text;
using Varkent.Game.Online;

namespace Varkent.Providers.Web;

/// <summary>Asks the time service over the web. An answer that is not a success, a redirect too, brings no time.</summary>
internal sealed class WebTimeService(HttpClient web, Log log) : ITimeService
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
            if (reply.IsSuccessStatusCode)
                return await reply.Content.ReadAsStringAsync(cancel);
            log.Warning(
                $"The time service answered {(int)reply.StatusCode} {reply.ReasonPhrase}, and no time was taken."
            );
            return null;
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
