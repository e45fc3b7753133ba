namespace Varkent.Game.Common;

/// <summary>The profile's keys. Saved games depend on their spelling, slips included.</summary>
public static class Keys
{
    // Progress and wallet
    public const string Mode = "Mode";
    public const string TotalCoin = "TotalCoin";
    public const string TotalCash = "TotalCash";
    public const string Gun = "Gun";
    public const string LastOwnedGun = "LastOwnedGun";
    public const string LevelButtonClick = "LevelButtonClick";
    public const string LevelSel = "LevelSel";

    // Consumables, and videos watched towards the next gift of each
    public const string Grenade = "Grenade";
    public const string ArmorVest = "ArmorVest";
    public const string ArmorHelmet = "ArmorHelmet";
    public const string HealthKit = "HealthKit";
    public const string GrenadeAdCount = "GrenadeAdCount";
    public const string VestAdCount = "VestAdCount";
    public const string HelmetAdCount = "HelmetAdCount";
    public const string HealthKitAdCount = "HealthKitAdCount";

    // Settings
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Sensitivity = "Sensitivity";
    public const string Autofire = "Autofire";
    public const string CenterDotPref = "CenterDotPref";
    public const string RightPref = "RightPref";
    public const string LeftPref = "LeftPref";
    public const string BottomPref = "ButtomPref";
    public const string TopPref = "TopPref";
    public const string CrossHairGapPref = "CrossHairgapPref";
    public const string CrossHairScaleSliderPref = "CrossHairScaleSliderPref";
    public const string PlayerProfileIconPref = "PlayerProfileIconPref";
    public const string Lang = "Lang";
    public const string CurrentLanguage = "application_current_language";

    /// <summary>The window's size saved in the settings, such as "1280x720"; the window opens at it.</summary>
    public const string Resolution = "Resolution";

    // Things that happen once
    public const string IsFirstTime = "IsFirtsTime";
    public const string IsFirstTime1 = "IsFirtsTime1";
    public const string OnlyFirstTime = "OnlyFirstTime";
    public const string NewArrival = "NewArival";
    public const string FirstTimeForLanguage = "FIRSTTIMEFORLANGUAGE";
    public const string FirstTimeOpeningShipment = "FIRSTTIMEOPENINGSHIPEMNT";
    public const string FirstTimeOpeningStoreCell = "FIRSTTIMEOPENINGSTORECELL";

    /// <summary>What the rewarded video now playing will grant.</summary>
    public const string FromToCallThis = "FromToCallThis";

    /// <summary>The wallet and the consumables: what prizes add to, and what no purchase may take below zero.</summary>
    public static IReadOnlyList<string> Belongings { get; } =
    [TotalCoin, TotalCash, Grenade, ArmorVest, ArmorHelmet, HealthKit];

    private static readonly string[] Levels = ["M1Level", "M2Level", "M3Level", "M4Level"];

    /// <summary>The level index chosen in one of the four modes that have levels.</summary>
    public static string Level(GameMode mode) => Levels[(int)mode - 1];

    /// <summary>How many levels of a mode have been completed.</summary>
    public static string LevelUnlock(GameMode mode) => $"Mode{(int)mode}LevelUnlock";

    /// <summary>Numbered from 1.</summary>
    public static string TeamMateName(int number) => $"TeamMateName {number}";

    /// <summary>Numbered from 1.</summary>
    public static string EnemyName(int number) => $"EnemyName {number}";
}
