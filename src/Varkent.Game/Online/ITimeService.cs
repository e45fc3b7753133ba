namespace Varkent.Game.Online;

public interface ITimeService
{
    /// <summary>Posts the address to itself. The result is the reply's text, or nothing when the request failed.</summary>
    Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel);
}
