/*
 * Passes registration tokens and push messages to its subscribers as they arrive.
 */
namespace Varkent.Game.Online;

public interface IMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;
}

public sealed record PushMessage(string From, string Text);
