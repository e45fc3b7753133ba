/*
 * Checks how Settings.Load turns settings.json into settings, and how it refuses a bad file. Each
 * test writes that file into a temporary folder of its own, loads the folder, and looks either at
 * the values or at the message of the SettingsException. Dispose removes the folder afterwards.
 */
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Providers;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_setting_is_read_from_the_file_and_what_is_left_out_keeps_its_default()
    {
        // The file leaves out some members of each group except links.store's neighbour privacy,
        // so defaults must be filled in inside a group that is present, not just for groups that
        // are missing.
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            """
            {
              // Comments and a trailing comma are allowed.
              "timeServiceHost": "time.example:8443",
              "remoteConfigUrl": "https://config.example/varkent.json",
              "feedback": { "url": "https://forms.example/post", "textField": "entry.4" },
              "links": { "store": "https://store.example/varkent" },
              "ads": { "primaryFill": false, "units": { "rewarded": "house-video" }, "fallbackGameId": "1234" },
            }
            """
        );
        var settings = Settings.Load(folder);
        Assert.Equal("time.example:8443", settings.TimeServiceHost);
        Assert.Equal(new Uri("https://config.example/varkent.json"), settings.RemoteConfigUrl);
        // The file gives no likeness field, so "likeness" here is the default, beside two values
        // that were read.
        Assert.Equal(
            (new Uri("https://forms.example/post"), "likeness", "entry.4"),
            (settings.Feedback.Url, settings.Feedback.LikenessField, settings.Feedback.TextField)
        );
        // A link that is left out stays null.
        Assert.Equal((new Uri("https://store.example/varkent"), null), (settings.Links.Store, settings.Links.Privacy));
        // FallbackFill is absent from the file and stays true, although its neighbour was switched
        // off.
        Assert.Equal((false, true), (settings.Ads.PrimaryFill, settings.Ads.FallbackFill));
        Assert.Equal(
            ("house-video", "interstitial", "1234"),
            (settings.Ads.Units.Rewarded, settings.Ads.Units.Interstitial, settings.Ads.FallbackGameId)
        );
    }

    [Theory]
    [InlineData("""{"timeServicehost": "a"}""", "line 1, at $.timeServicehost")]
    [InlineData("{\n\"ads\": {\"primaryFill\": 1}}", "line 2, at $.ads.primaryFill")]
    [InlineData("""{"timeServiceHost": "a/b"}""", "timeServiceHost must be a host, or host:port")]
    [InlineData("""{"remoteConfigUrl": "ftp://config.example"}""", "remoteConfigUrl must be an http or https address")]
    [InlineData("""{"feedback": {"url": "forms"}}""", "feedback.url must be an http or https address")]
    [InlineData("""{"links": {"privacy": "javascript:alert(1)"}}""", "links.privacy must be an http or https address")]
    [InlineData("[]", "malformed")]
    public void A_setting_that_makes_no_sense_is_named_where_it_stands(string json, string complaint)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);
        var refusal = Assert.Throws<SettingsException>(() => Settings.Load(folder));
        Assert.Contains(complaint, refusal.Message);
    }
}
