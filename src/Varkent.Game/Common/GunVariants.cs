namespace Varkent.Game.Common;

public enum Currency
{
    Coins,
    Cash,
}

/// <summary>A gun number as the catalogue knows it.</summary>
/// <param name="Model">Index of the model that shows it.</param>
/// <param name="Record">Index of its price and skin; the knife has none.</param>
/// <param name="Stem">The start of its profile keys; free guns have none.</param>
public sealed record GunVariant(int Number, int Model, int? Record, string? Stem = null, Currency Currency = default)
{
    public string UnlockKey { get; } = Stem + "Unlock";
    public string VideoKey { get; } = Stem + "VideoWatched";

    public bool IsFree => Stem is null;
}

public static class GunVariants
{
    /// <summary>What a new player is given.</summary>
    public const int FirstGun = 5;

    public static readonly IReadOnlyList<GunVariant> All =
    [
        new(0, 0, null),
        new(1, 1, 0),
        new(2, 1, 1, "Pistol1"),
        new(3, 1, 2, "Pistol2"),
        new(4, 1, 3, "Pistol3", Currency.Cash),
        new(5, 5, 4),
        new(6, 7, 7, "M4", Currency.Cash),
        new(7, 6, 8),
        new(8, 9, 11, "E471"),
        new(9, 8, 14, "V1", Currency.Cash),
        new(10, 11, 17, "T1"),
        new(11, 10, 20, "TM1"),
        new(12, 5, 5, "MP52"),
        new(13, 6, 9, "AK472"),
        new(14, 9, 12, "E472", Currency.Cash),
        new(15, 8, 15, "V2", Currency.Cash),
        new(16, 11, 18, "T2"),
        new(17, 10, 21, "TM2"),
        new(18, 5, 6, "MP53", Currency.Cash),
        new(19, 6, 10, "AK473", Currency.Cash),
        new(20, 9, 13, "E473"),
        new(21, 11, 19, "T3"),
        new(22, 8, 16, "V3", Currency.Cash),
        new(23, 10, 22, "TM3"),
        new(24, 13, 23),
        new(25, 12, 26),
        new(26, 13, 24, "S11"),
        new(27, 12, 27, "S21"),
        new(28, 13, 25, "S12"),
        new(29, 12, 28, "S22", Currency.Cash),
        new(32, 2, 29),
        new(33, 3, 32, "ShotGun21", Currency.Cash),
        new(34, 4, 35, "ShotGun31"),
        new(35, 2, 30, "ShotGun11"),
        new(36, 3, 33, "ShotGun22"),
        new(37, 4, 36, "ShotGun32"),
        new(38, 4, 37, "ShotGun33", Currency.Cash),
        new(39, 2, 31, "ShotGun12"),
        new(40, 3, 34, "ShotGun23", Currency.Cash),
    ];

    private static readonly Dictionary<int, GunVariant> ByNumber = All.ToDictionary(gun => gun.Number);

    /// <summary>Nothing for a number that is no gun, such as 30 and 31.</summary>
    public static GunVariant? Of(int number) => ByNumber.GetValueOrDefault(number);

    extension(KeyValueStore store)
    {
        /// <summary>The gun that goes into a match: the chosen one, or the last owned if that is only being looked at.</summary>
        public int MatchGun =>
            !store.IsLocked(store.GetInt(Keys.Gun)) ? store.GetInt(Keys.Gun)
            : !store.IsLocked(store.GetInt(Keys.LastOwnedGun, FirstGun)) ? store.GetInt(Keys.LastOwnedGun, FirstGun)
            : FirstGun;

        public bool IsLocked(int gun) => Of(gun) is { IsFree: false } paid && store.GetInt(paid.UnlockKey) != 1;

        /// <summary>Makes a gun both owned and chosen.</summary>
        public void GiveGun(int gun)
        {
            if (Of(gun) is { IsFree: false } paid)
                store.SetInt(paid.UnlockKey, 1);
            store.SetInt(Keys.Gun, gun);
            store.SetInt(Keys.LastOwnedGun, gun);
        }
    }
}
