using System.Text.Json;
using System.Text.Json.Serialization;
using Varkent.Game.Ads;
using Varkent.Game.Online;

namespace Varkent.Providers.Configuration;

/// <summary>settings.json can't be used. The message is written for the player.</summary>
public sealed class SettingsException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>What settings.json may hold. With none of it, everything works offline and nothing leaves the machine.</summary>
public sealed record Settings
{
    /// <summary>A host, or host:port, that answers Time.php over HTTPS.</summary>
    public string? TimeServiceHost { get; set; }

    public Uri? RemoteConfigUrl { get; set; }
    public FeedbackSettings Feedback { get; set; } = new();
    public LinkSettings Links { get; set; } = new();
    public AdSettings Ads { get; set; } = new();

    internal string TimeUrl => $"https://{TimeServiceHost ?? "localhost"}/Time.php";

    /// <summary>The defaults when the folder holds no settings.json.</summary>
    /// <exception cref="SettingsException">The file is there but can't be read or makes no sense.</exception>
    public static Settings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "settings.json");
        if (!File.Exists(path))
            return new Settings();
        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Settings);
            return (settings is null ? "it must hold an object" : settings.Complaint()) is { } complaint
                ? throw new SettingsException($"{path} is malformed: {complaint}.")
                : settings!;
        }
        catch (JsonException fault)
        {
            string where = $"line {fault.LineNumber + 1}, at {fault.Path}";
            throw new SettingsException(
                $"{path} is malformed ({where}): bad JSON, an unknown key or a wrong type.",
                fault
            );
        }
        catch (Exception fault) when (DataFiles.IsFileFault(fault))
        {
            throw new SettingsException($"{path} can't be read: {fault.Message}", fault);
        }
    }

    private string? Complaint()
    {
        bool isHost = Uri.TryCreate(TimeUrl, UriKind.Absolute, out var time) && time.PathAndQuery == "/Time.php";
        if (!isHost)
            return "timeServiceHost must be a host, or host:port";
        (string Key, Uri? Address)[] addresses =
        [
            ("remoteConfigUrl", RemoteConfigUrl),
            ("feedback.url", Feedback.Url),
            ("links.store", Links.Store),
            ("links.privacy", Links.Privacy),
            ("links.moreGames", Links.MoreGames),
        ];
        return addresses
            .Where(entry => entry.Address is not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" }))
            .Select(entry => $"{entry.Key} must be an http or https address")
            .FirstOrDefault();
    }
}

/// <summary>Where the feedback form is posted, and the names of its four fields.</summary>
public sealed record FeedbackSettings
{
    public Uri? Url { get; set; }
    public string LikenessField { get; set; } = "likeness";
    public string AdsField { get; set; } = "ads";
    public string DifficultyField { get; set; } = "difficulty";
    public string TextField { get; set; } = "text";
}

public sealed record LinkSettings : ILinks
{
    public Uri? Store { get; set; }
    public Uri? Privacy { get; set; }
    public Uri? MoreGames { get; set; }
}

public sealed record AdSettings
{
    /// <summary>Off, the primary network never has an ad.</summary>
    public bool PrimaryFill { get; set; } = true;

    /// <summary>Off, the fallback network never has an ad.</summary>
    public bool FallbackFill { get; set; } = true;

    public AdUnits Units { get; set; } = new();
    public string FallbackGameId { get; set; } = "varkent";
    public bool TestMode { get; set; } = true;
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true
)]
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(Dictionary<string, long>))]
internal sealed partial class SettingsJson : JsonSerializerContext;
