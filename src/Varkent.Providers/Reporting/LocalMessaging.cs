using Varkent.Game.Online;

namespace Varkent.Providers.Reporting;

/// <summary>Messaging with no server: whoever listens gets a token and a greeting in the next frame.</summary>
internal sealed class LocalMessaging(World world) : IMessaging
{
    public event Action<string>? TokenReceived
    {
        add => world.Post(() => value?.Invoke("local"));
        remove { }
    }

    public event Action<PushMessage>? MessageReceived
    {
        add => world.Post(() => value?.Invoke(new PushMessage("Varkent", "Welcome, soldier.")));
        remove { }
    }
}
