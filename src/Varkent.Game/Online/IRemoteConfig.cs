namespace Varkent.Game.Online;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>Integer switches set from afar. Its tasks may end on any thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    Task<DependencyStatus> CheckDependencies();

    void SetDefaults(IReadOnlyDictionary<string, long> defaults);

    /// <summary>Always asks the server, unless the server has said to wait.</summary>
    Task Fetch();

    /// <summary>Makes the fetched values the current ones, in this run and later ones.</summary>
    void Activate();

    long GetValue(string key);
}
