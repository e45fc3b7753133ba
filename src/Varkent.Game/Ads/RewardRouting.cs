/*
 * Turns the reward code stored in the profile into a call on a manager of the running scene. Both
 * networks end up in Grant once a video has earned its reward: it reads the code, finds the action
 * in the Grants table and runs it on the current scene. The code must therefore be stored before
 * the ad is shown.
 */
namespace Varkent.Game.Ads;

/// <summary>Grants what a watched video was asked for, by the code that its button left in the profile.</summary>
public static class RewardRouting
{
    public const int FreeCoins = 200;
    public const int FreeCash = 100;

    /// <summary>
    /// For example, the FreeCoin code finds the scene's IMenuVideoRewards and calls AddCoins with
    /// 200.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> Grants = new()
    {
        [RewardCodes.Revive] = By<IMatchVideoRewards>(match => match.RevivePanelPlayerHealthRewardedAdCompleted()),
        [RewardCodes.DoubleReward] = By<IMatchVideoRewards>(match => match.DoubleYourRewardAdCompleted()),
        [RewardCodes.GunUnlock] = By<IMenuVideoRewards>(menu => menu.BuyGunAfterWatchingVideoAd()),
        [RewardCodes.FreeCoin] = By<IMenuVideoRewards>(menu => menu.AddCoins(FreeCoins)),
        [RewardCodes.FreeCash] = By<IMenuVideoRewards>(menu => menu.AddCash(FreeCash)),
        [RewardCodes.SpinWheel] = By<IMenuVideoRewards>(menu => menu.SpinWheelRewardedAdCompleted()),
        [RewardCodes.SlotMachine] = By<IMenuVideoRewards>(menu => menu.SlotMachineRevealCardAfterAd()),
        [RewardCodes.Grenade] = By<IMenuVideoRewards>(menu => menu.AddGrenadeAfterWatchingAds()),
        [RewardCodes.Vest] = By<IMenuVideoRewards>(menu => menu.AddVestAfterWatchingAds()),
        [RewardCodes.Helmet] = By<IMenuVideoRewards>(menu => menu.AddHelmetAfterWatchingAds()),
        [RewardCodes.HealthKit] = By<IMenuVideoRewards>(menu => menu.AddHealthKitAfterWatchingAds()),
    };

    /// <summary>Does nothing for an unknown code, or one whose manager is not in the running scene.</summary>
    internal static void Grant(World world) =>
        Grants.GetValueOrDefault(world.Store.GetString(Keys.FromToCallThis))?.Invoke(world.Scene);

    /// <summary>
    /// Binds an action to a manager type but looks the manager up only when the reward is granted,
    /// so the static table holds no scene objects.
    /// </summary>
    private static Action<Scene> By<TManager>(Action<TManager> grant)
        where TManager : class =>
        scene =>
        {
            if (scene.First<TManager>() is { } manager)
                grant(manager);
        };
}
