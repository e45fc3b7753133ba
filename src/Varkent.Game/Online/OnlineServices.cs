using Varkent.Game.Ads;
using Varkent.Game.Rewards.ServerTime;

namespace Varkent.Game.Online;

/// <summary>Short ways to the services that every scene may use.</summary>
public static class OnlineServices
{
    extension(World world)
    {
        public AdsInitializer Ads => world.Service<AdsInitializer>();
        public RemoteConfiguration Remote => world.Service<RemoteConfiguration>();
        public IAnalytics Analytics => world.Service<IAnalytics>();
        public TimeManager ServerTime => world.Service<TimeManager>();
    }
}
