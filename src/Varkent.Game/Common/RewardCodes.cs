/*
 * Gives each reward a text code, stored under Keys.FromToCallThis so that the grant can be told
 * after the video; codes must stay distinct and match in case.
 */
namespace Varkent.Game.Common;

/// <summary>What a rewarded video is watched for; kept in the profile while it plays.</summary>
public static class RewardCodes
{
    /// <summary>
    /// An actual word, so test against this constant, not for an empty string.
    /// </summary>
    public const string None = "Empty";
    public const string Revive = "RP";
    public const string TimeAdd = "TA";
    public const string SkipLevel = "SL";
    public const string DoubleReward = "DR";
    public const string GunUnlock = "GunUnlock";
    public const string FreeCoin = "freecoin";
    public const string FreeCash = "freecash";
    public const string SpinWheel = "SpinWheel";
    public const string SlotMachine = "SlotMachineAd";
    /// <summary>
    /// Not Keys.Grenade, "Grenade", which is the profile key of the item itself.
    /// </summary>
    public const string Grenade = "GrenadeAd";
    public const string Vest = "VestAd";
    public const string Helmet = "HelmetAd";
    public const string HealthKit = "HealthKitAd";
}
