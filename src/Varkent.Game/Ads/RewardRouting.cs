using Varkent.Game.Match;
using Varkent.Game.Menu;

namespace Varkent.Game.Ads;

/// <summary>Grants what a watched video was asked for, by the code that its button left in the profile.</summary>
public static class RewardRouting
{
    public const int FreeCoins = 200;
    public const int FreeCash = 100;

    private static readonly Dictionary<string, Action<Scene>> Grants = new()
    {
        [RewardCodes.Revive] = By<GameManager>(match => match.RevivePanelPlayerHealthRewardedAdCompleted()),
        [RewardCodes.DoubleReward] = By<GameManager>(match => match.DoubleYourRewardAdCompleted()),
        [RewardCodes.GunUnlock] = By<MenuManager>(menu => menu.BuyGunAfterWatchingVideoAd()),
        [RewardCodes.FreeCoin] = By<MenuManager>(menu => menu.AddCoins(FreeCoins)),
        [RewardCodes.FreeCash] = By<MenuManager>(menu => menu.AddCash(FreeCash)),
        [RewardCodes.SpinWheel] = By<MenuManager>(menu => menu.SpinWheelRewardedAdCompleted()),
        [RewardCodes.SlotMachine] = By<MenuManager>(menu => menu.SlotMachineRevealCardAfterAd()),
        [RewardCodes.Grenade] = By<MenuManager>(menu => menu.AddGrenadeAfterWatchingAds()),
        [RewardCodes.Vest] = By<MenuManager>(menu => menu.AddVestAfterWatchingAds()),
        [RewardCodes.Helmet] = By<MenuManager>(menu => menu.AddHelmetAfterWatchingAds()),
        [RewardCodes.HealthKit] = By<MenuManager>(menu => menu.AddHealthKitAfterWatchingAds()),
    };

    /// <summary>Does nothing for an unknown code, or one whose manager is not in the running scene.</summary>
    internal static void Grant(World world) =>
        Grants.GetValueOrDefault(world.Store.GetString(Keys.FromToCallThis))?.Invoke(world.Scene);

    private static Action<Scene> By<TManager>(Action<TManager> grant)
        where TManager : class =>
        scene =>
        {
            if (scene.First<TManager>() is { } manager)
                grant(manager);
        };
}
