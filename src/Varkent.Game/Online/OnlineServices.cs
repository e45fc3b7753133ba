namespace Varkent.Game.Online;

/// <summary>Short ways to the services that every scene may use.</summary>
public static class OnlineServices
{
    extension(World world)
    {
        public RemoteConfiguration Remote => world.Service<RemoteConfiguration>();
        public IAnalytics Analytics => world.Service<IAnalytics>();
    }
}
