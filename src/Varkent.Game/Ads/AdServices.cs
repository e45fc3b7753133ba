namespace Varkent.Game.Ads;

/// <summary>The short way to the ad manager, which every scene may use.</summary>
public static class AdServices
{
    extension(World world)
    {
        public AdsInitializer Ads => world.Service<AdsInitializer>();
    }
}
