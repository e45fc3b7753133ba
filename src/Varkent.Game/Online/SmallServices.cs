namespace Varkent.Game.Online;

public interface IAnalytics
{
    void LogEvent(string name);
}

public interface ICrashReporter
{
    /// <summary>Whether faults that the game survives are reported. One that ends it always is.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>Returns where the report went, or nothing when none could be made.</summary>
    string? Report(Exception fault);
}

public interface IMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;
}

public sealed record PushMessage(string From, string Text);

public interface ITimeService
{
    /// <summary>Posts the address to itself. The result is the reply's text, or nothing when the request failed.</summary>
    Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel);
}

public interface IFeedbackForm
{
    /// <summary>Sends the answers off. The task never fails: a post that is lost is only logged.</summary>
    Task Post(string likeness, string ads, string difficulty, string text);
}

/// <summary>The game's pages on the web; unset when it has none.</summary>
public interface ILinks
{
    Uri? Store { get; }
    Uri? Privacy { get; }
    Uri? MoreGames { get; }
}
