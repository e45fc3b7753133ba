/*
 * Builds the clips for firing, handling and throwing weapons, and maps a weapon slot to the clip
 * that its use plays. Gun shots go through Report, which varies the pitches and leaves the
 * layering to Blast; KillCam calls Blast itself, with fixed pitches and a single take. Reload
 * strings together the Unlatch, Seat and Rack recipes that MagazineOut, MagazineIn and Bolt play
 * singly. A recipe runs on a synth seeded from the clip's name and the take, so renaming a field
 * changes its sound. In Shot, a slot that is not listed falls through to KnifeSwing.
 */
using System.Runtime.CompilerServices;
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.Kit.Clips;

namespace Varkent.Content.Sounds;

/// <summary>Guns, the knife and the grenade.</summary>
public static class GunSounds
{
    /// <summary>
    /// Report receives this field's name and hands it on to Varied; without that, the shots would
    /// share the name "Report" and so the same seeds. The tail is also the clip's length: 0.7 gives
    /// 0.7 seconds, of which the last eighth, about 0.09, fades out.
    /// </summary>
    public static readonly AudioClip Pistol = Report(body: 1500, thump: 135, punch: 0.13f, tail: 0.7f, peak: 0.5f);
    public static readonly AudioClip Submachine = Report(body: 1900, thump: 150, punch: 0.09f, tail: 0.5f, peak: 0.47f);
    public static readonly AudioClip Carbine = Report(body: 1300, thump: 112, punch: 0.13f, tail: 0.7f, peak: 0.48f);
    public static readonly AudioClip Rifle = Report(body: 850, thump: 88, punch: 0.17f, tail: 0.85f, peak: 0.52f);
    public static readonly AudioClip Bullpup = Report(body: 1100, thump: 125, punch: 0.11f, tail: 0.75f, peak: 0.5f);
    public static readonly AudioClip Sniper = Report(body: 950, thump: 62, punch: 0.34f, tail: 1.9f, peak: 0.75f);
    public static readonly AudioClip Shotgun = Report(body: 560, thump: 66, punch: 0.32f, tail: 1.2f, peak: 0.72f);

    /// <summary>A soldier's rifle: thinner than the player's, so that the two are told apart.</summary>
    public static readonly AudioClip SoldierShot = Report(body: 1150, thump: 170, punch: 0.1f, tail: 0.8f, peak: 0.6f);

    /// <summary>
    /// The second click comes 0.05 seconds after the first, at 0.4 of its weight. Such weights set
    /// only the balance between layers, since the finished sum is levelled to the peak, here 0.25.
    /// </summary>
    public static readonly AudioClip DryFire = Varied(
        0.12f,
        0.25f,
        s => s.Clack(2600, 0.04f) + s.Clack(1900, 0.03f).At(0.05f) * 0.4f
    );
    public static readonly AudioClip FireMode = Varied(
        0.1f,
        0.22f,
        s => s.Clack(3100, 0.03f) * 0.5f + s.Clack(2200, 0.04f).At(0.03f)
    );
    public static readonly AudioClip Flashlight = Varied(
        0.1f,
        0.2f,
        s => s.Burst(0.02f, 3200) + s.Burst(0.03f, 1900).At(0.045f)
    );
    public static readonly AudioClip Draw = Varied(
        0.4f,
        0.25f,
        s => s.Swish(0.25f, 600, 1800) * 0.5f + s.Clack(1500).At(0.2f) + s.Clack(2300).At(0.27f) * 0.5f
    );
    public static readonly AudioClip Aim = Varied(
        0.2f,
        0.1f,
        s => s.Swish(0.15f, 700, 1400) + s.Clack(1800, 0.04f).At(0.12f) * 0.5f
    );

    public static readonly AudioClip MagazineOut = Varied(0.35f, 0.3f, Unlatch);
    public static readonly AudioClip MagazineIn = Varied(0.3f, 0.36f, Seat);
    /// <summary>
    /// The same movement as Pump but pitched higher: the 1500 or 950 scales both slides and both
    /// clacks, while the thump under the last clack stays at 170.
    /// </summary>
    public static readonly AudioClip Bolt = Varied(0.4f, 0.38f, s => Rack(s, 1500));
    public static readonly AudioClip Pump = Varied(0.4f, 0.42f, s => Rack(s, 950));
    /// <summary>
    /// The brackets start clack and thump together at 0.08, just as the 0.09 second swish runs out,
    /// so the shell slides first and then lands.
    /// </summary>
    public static readonly AudioClip ShellIn = Varied(
        0.3f,
        0.32f,
        s => s.Swish(0.09f, 1200, 2400) * 0.4f + (s.Clack(1250) + s.Thump(0.07f, 190) * 0.6f).At(0.08f)
    );

    /// <summary>A whole change of magazine, for where its parts are not timed one by one.</summary>
    public static readonly AudioClip Reload = Varied(
        1.7f,
        0.38f,
        s =>
            Unlatch(s).At(0.12f) * 0.7f
            + s.Swish(0.4f, 500, 1100).At(0.42f) * 0.15f
            + Seat(s).At(0.85f)
            + Rack(s, 1500).At(1.28f)
    );

    public static readonly AudioClip KnifeSwing = Varied(
        0.3f,
        0.32f,
        s => s.Swish(seconds: 0.22f, hertz: [900, 3600, 1400]) + s.Steel(0.2f, 4200).At(0.08f) * 0.05f
    );
    public static readonly AudioClip Bash = Varied(
        0.3f,
        0.32f,
        s => s.Swish(seconds: 0.26f, hertz: [300, 1100, 450]) + s.Clack(1300) * 0.25f
    );
    public static readonly AudioClip GrenadePin = Varied(
        0.45f,
        0.28f,
        s => s.Clack(2400) + s.Steel(0.3f, 3700).At(0.11f) * 0.6f
    );
    public static readonly AudioClip GrenadeThrow = Varied(
        0.4f,
        0.3f,
        s => s.Swish(seconds: 0.3f, hertz: [350, 1300, 500]) + s.Steel(0.2f, 2900).At(0.14f) * 0.25f
    );
    public static readonly AudioClip GrenadeBounce = Varied(
        0.25f,
        0.45f,
        s => s.Steel(0.16f, 780) * 0.7f + s.Thump(0.08f, 160) + s.Burst(0.03f, 2200) * 0.5f
    );

    public static readonly AudioClip Casing = Varied(0.5f, 0.11f, s => Bouncing(s, () => s.Steel(0.13f, 4300)));
    public static readonly AudioClip ShotgunCasing = Varied(
        0.45f,
        0.13f,
        s => Bouncing(s, () => s.Steel(0.04f, 1100) + s.Burst(0.03f, 1500))
    );

    /// <summary>The shot that the kill cam follows: a huge slow report and the bullet's rush.</summary>
    public static readonly AudioClip KillCam = Sound(
        3,
        0.8f,
        s =>
            Blast(s, body: 600, thump: 52, punch: 0.6f, tail: 2.4f)
            + s.Swish(seconds: 2.4f, hertz: [350, 1500, 2600, 700]).Throb(17, 0.4f).At(0.1f) * 0.35f
    );

    /// <summary>What a weapon sounds like when it is used.</summary>
    public static AudioClip Shot(WeaponSlot slot) =>
        slot switch
        {
            WeaponSlot.Pistol or WeaponSlot.BackupPistol => Pistol,
            WeaponSlot.M5 => Submachine,
            WeaponSlot.Mp4 or WeaponSlot.Viper => Carbine,
            WeaponSlot.Ak47 or WeaponSlot.Excalibur => Rifle,
            WeaponSlot.T86 or WeaponSlot.TechMdr => Bullpup,
            WeaponSlot.Sniper or WeaponSlot.NewSniper => Sniper,
            WeaponSlot.Shotgun or WeaponSlot.CombatShotgun or WeaponSlot.Shorty => Shotgun,
            WeaponSlot.Grenade => GrenadeThrow,
            _ => KnifeSwing,
        };

    /// <param name="body">Hertz around which the report is loudest.</param>
    /// <param name="thump">Hertz of the blow to the chest.</param>
    /// <param name="punch">Seconds that the report lasts.</param>
    /// <param name="tail">Seconds that it rolls round the map.</param>
    private static AudioClip Report(
        float body,
        float thump,
        float punch,
        float tail,
        float peak,
        [CallerMemberName] string name = ""
    ) => Varied(tail, peak, s => Blast(s, s.About(body), s.About(thump, 0.04f), punch, tail), name);

    /// <summary>
    /// Layers a shot from a driven report, a click of the action and a long roll. It uses body and
    /// thump as given, so any variation in them must come from the caller, as it does in Report.
    /// </summary>
    private static Signal Blast(Synth s, float body, float thump, float punch, float tail)
    {
        var crack = s.Noise(0.02f).HighPass(2500).Struck().Level(0.9f);
        // The band falls while the bark lasts: a body of 1500 goes from 2700 through 1500 to 750.
        var bark = s.Noise(punch).Band(q: 0.7f, hertz: [body * 1.8f, body, body * 0.5f]).Struck(3.5f).Level(1);
        // Summed before the drive, so that the three distort together as one blow; the low-pass
        // comes after it to tame the harmonics that the drive adds.
        var report = (crack + bark + s.Thump(punch, thump) * 0.75f).Drive(3.2f).LowPass(11000);
        var action = s.Clack(body * 1.7f).At(0.045f) * 0.13f;
        // The filter closes from 2.2 times the body to a fixed 220, so different guns end in a
        // similar rumble. Even the shotgun's 560 passes through 336 on the way, still above 220.
        var roll = (s.Noise(tail).LowPass(body * 2.2f, body * 0.6f, 220) * s.Drift(tail, 22, 0.45f)).Struck(
            3.5f,
            0.02f
        );
        // Only the report is echoed; action and roll join afterwards, undriven. The echo's first
        // value grows with the tail: 0.109 for the pistol's 0.7, 0.193 for the sniper's 1.9.
        return report.Echo(0.06f + tail * 0.07f, 0.13f) + action + roll.Level(0.26f);
    }

    private static Signal Unlatch(Synth s) =>
        s.Clack(2300, 0.04f) + Slide(s, 0.16f, 2600, 1300).At(0.04f) + s.Clack(1100).At(0.18f) * 0.4f;

    private static Signal Seat(Synth s) =>
        Slide(s, 0.1f, 1200, 2300)
        + (s.Clack(1150, 0.1f) + s.Thump(0.08f, 150) * 0.6f).At(0.09f)
        + s.Clack(2700, 0.04f).At(0.125f) * 0.5f;

    /// <summary>
    /// There and back: a slide up an octave with a clack near its end, then from 0.16 a quicker
    /// slide down and the heaviest clack at 0.22. In Reload, which starts this at 1.28, that last
    /// clack falls at 1.5 of 1.7 seconds.
    /// </summary>
    private static Signal Rack(Synth s, float hertz) =>
        Slide(s, 0.1f, hertz, hertz * 2)
        + s.Clack(hertz * 1.3f).At(0.08f) * 0.7f
        + Slide(s, 0.07f, hertz * 2, hertz).At(0.16f)
        + (s.Clack(hertz, 0.13f) + s.Thump(0.07f, 170) * 0.5f).At(0.22f);

    private static Signal Slide(Synth s, float seconds, float from, float to) =>
        s.Swish(seconds, from, to).Throb(140, 0.6f) * 0.35f;

    /// <summary>
    /// Four touches, each weaker and sooner after the last. With n from 0 to 3 the weights are 1,
    /// 0.6, 0.36 and 0.216, and the starts lie near 0, 0.16, 0.26 and 0.32 seconds. The touch is a
    /// function so that it is made anew for each bounce.
    /// </summary>
    private static Signal Bouncing(Synth s, Func<Signal> touch) =>
        s.Many(4, n => (touch() * MathF.Pow(0.6f, n)).At(s.About(0.42f) * (1 - MathF.Pow(0.62f, n))));
}
