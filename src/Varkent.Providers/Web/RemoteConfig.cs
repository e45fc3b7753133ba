/*
 * Keeps integer settings in layers: defaults, active values, and fetched ones that wait for
 * Activate. Fetch replaces the waiting set only when it succeeds; Activate puts it in force and
 * saves it. The saved set is read back at construction, so the last activated values apply before
 * any fetch.
 */
using System.Net;
using System.Text.Json;
using Varkent.Game.Online;
using Varkent.Providers.Configuration;

namespace Varkent.Providers.Web;

/// <summary>Fetches a JSON object of integers from an address; with none, a fetch succeeds and overrides nothing.</summary>
internal sealed class RemoteConfig(Uri? url, Lazy<HttpClient> web, DataFiles files, TimeProvider clock) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);

    private IReadOnlyDictionary<string, long> defaults = new Dictionary<string, long>();
    private Dictionary<string, long> active = ReadActivated(files);
    private Dictionary<string, long>? fetched;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, long> values) => defaults = values;

    public async Task Fetch()
    {
        // With no pause recorded, the comparison with null is false and the fetch goes on.
        if (LastFetch.ThrottledUntil > Now)
            throw new HttpRequestException("The server has asked for a pause.");
        LastFetch = new FetchInfo(FetchStatus.Pending);
        try
        {
            fetched = url is null ? [] : await Download(url);
            LastFetch = new FetchInfo(FetchStatus.Success, Now);
        }
        catch when (LastFetch.Status == FetchStatus.Pending)
        {
            // Download may already have set Throttled; the filter then lets the exception pass
            // with that status and its end time intact.
            LastFetch = new FetchInfo(FetchStatus.Error);
            throw;
        }
    }

    public void Activate()
    {
        // An unchanged set needs no new file.
        if (fetched is null || fetched.SequenceEqual(active))
            return;
        active = fetched;
        files.Write(FileName, JsonSerializer.Serialize(active, SettingsJson.Default.DictionaryStringInt64));
    }

    /// <summary>
    /// A key found in neither set gives 0.
    /// </summary>
    public long GetValue(string key) =>
        active.TryGetValue(key, out long value) ? value : defaults.GetValueOrDefault(key);

    private static Dictionary<string, long> Parse(string json) =>
        JsonSerializer.Deserialize(json, SettingsJson.Default.DictionaryStringInt64)
        ?? throw new JsonException("An object was expected.");

    private static Dictionary<string, long> ReadActivated(DataFiles files)
    {
        try
        {
            return files.Read(FileName) is { } json ? Parse(json) : [];
        }
        catch (JsonException)
        {
            // A saved file that doesn't parse counts as empty, so the defaults apply.
            return [];
        }
    }

    private async Task<Dictionary<string, long>> Download(Uri from)
    {
        using var reply = await web.Value.GetAsync(from);
        if (reply.StatusCode == HttpStatusCode.TooManyRequests)
        {
            // Delta is set only when the header gives seconds; a date or no header means the
            // one-minute pause.
            var pause = reply.Headers.RetryAfter?.Delta ?? UsualThrottle;
            LastFetch = new FetchInfo(FetchStatus.Throttled, ThrottledUntil: Now + pause);
        }
        // A 429 throws here as well, after its pause has been recorded.
        return Parse(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }
}
