namespace Varkent.Content.Tables;

/// <summary>How a gun works its trigger and its ammunition.</summary>
public enum GunAction
{
    Blade,
    Single,
    Automatic,

    /// <summary>Automatic, with three-round bursts among its modes.</summary>
    Selective,

    /// <summary>Single shots, loaded a shell at a time.</summary>
    Tube,
}

/// <summary>The numbers of one weapon. A common soldier has about 100 health.</summary>
/// <param name="Damage">For each pellet.</param>
/// <param name="FireRate">Seconds between shots.</param>
/// <param name="ReloadTime">Seconds for a clip, or for each shell.</param>
/// <param name="Spread">Metres of stray for each metre of flight, from the hip.</param>
/// <param name="Kick">Tenths of a degree.</param>
/// <param name="Range">Metres.</param>
/// <param name="ZoomFov">Degrees of view behind the sights.</param>
public sealed record GunTuning(
    WeaponSlot Slot,
    GunAction Action,
    int Damage,
    int Pellets,
    float FireRate,
    int Clip,
    int Reserve,
    float ReloadTime,
    float Spread,
    float Kick,
    float Range,
    float ZoomFov
)
{
    // No ammunition lies about in a match, so every reserve is enough for the longest level.
    // csharpier-ignore
    public static readonly IReadOnlyList<GunTuning> All =
    [
        //  slot                      action            damage pel  rate  clip reserve reload spread  kick range zoom
        new(WeaponSlot.Knife,         GunAction.Blade,     110, 1, 0.50f,   1,    0,   0,    0,       0, 2.4f, 64),
        new(WeaponSlot.Pistol,        GunAction.Single,     40, 1, 0.21f,  12,  360,  1.35f, 0.012f,  7,  90,  50),
        new(WeaponSlot.M5,            GunAction.Selective,  21, 1, 0.085f, 30,  720,  1.75f, 0.014f,  3, 100,  48),
        new(WeaponSlot.Mp4,           GunAction.Selective,  26, 1, 0.097f, 30,  720,  1.90f, 0.012f,  3.5f, 130, 45),
        new(WeaponSlot.Ak47,          GunAction.Automatic,  34, 1, 0.115f, 30,  660,  2.10f, 0.016f,  5, 140,  45),
        new(WeaponSlot.Excalibur,     GunAction.Automatic,  38, 1, 0.108f, 35,  700,  2.00f, 0.014f,  4.5f, 150, 44),
        new(WeaponSlot.Viper,         GunAction.Selective,  30, 1, 0.075f, 36,  864,  1.80f, 0.012f,  3, 150,  30),
        new(WeaponSlot.T86,           GunAction.Selective,  40, 1, 0.100f, 40,  720,  2.10f, 0.011f,  3.8f, 180, 26),
        new(WeaponSlot.TechMdr,       GunAction.Automatic,  52, 1, 0.125f, 32,  640,  2.00f, 0.009f,  4.5f, 200, 23),
        new(WeaponSlot.Sniper,        GunAction.Single,    180, 1, 1.05f,   6,  180,  2.40f, 0.006f, 16, 300,  15),
        new(WeaponSlot.NewSniper,     GunAction.Single,    220, 1, 0.72f,  10,  200,  2.30f, 0.004f, 14, 300,  12),
        new(WeaponSlot.Shotgun,       GunAction.Tube,       24, 8, 0.80f,   8,  200,  0.45f, 0.045f, 15,  45,  54),
        new(WeaponSlot.CombatShotgun, GunAction.Tube,       21, 8, 0.33f,  10,  260,  0.38f, 0.042f, 11,  50,  54),
        new(WeaponSlot.Shorty,        GunAction.Tube,       24, 10, 0.55f,  4,  200,  0.36f, 0.070f, 17,  30,  56),
        new(WeaponSlot.BackupPistol,  GunAction.Single,     28, 1, 0.18f,  15,  450,  1.25f, 0.013f,  5,  80,  52),
    ];

    public bool IsPistol => Slot is WeaponSlot.Pistol or WeaponSlot.BackupPistol;
    public bool HasScope => Slot is >= WeaponSlot.Viper and <= WeaponSlot.NewSniper;

    // Each from 0 to 1, for the bars of the gun catalogue.
    public float DamageRating => Rate(MathF.Sqrt(Damage * Pellets), 2, 15.5f);
    public float FireRateRating => Rate(1 / FireRate, 0, 13.5f);
    public float AccuracyRating => Action == GunAction.Blade ? 1 : Rate(-MathF.Log(Spread), 2.2f, 5.6f);
    public float RangeRating => Rate(MathF.Sqrt(Range), 0, 17.5f);
    public float ClipRating => Rate(Clip, 0, 40);
    public float ReloadRating => Rate(3.2f - ReloadTime * (Action == GunAction.Tube ? Clip / 2 + 1 : 1), 0, 2.4f);

    public static GunTuning Of(WeaponSlot slot) => All.First(gun => gun.Slot == slot);

    private static float Rate(float value, float worst, float best) => Mathf.InverseLerp(worst, best, value);
}
