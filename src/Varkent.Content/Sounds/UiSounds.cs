/*
 * Builds the clips for buttons, match signals and rewards, each as a static field that pairs two
 * numbers with a recipe turning a Synth into a signal. Recipes add layers with +, weigh them with
 * * and delay them with At; Stamp, Chimes, Jingle and Sparkle supply the layers that several
 * share. SoundLibrary finds the clips by reflection over public static fields, so a public static
 * field here must hold an AudioClip or an array of them, or its cast fails. This shelf is kept in
 * each scene, in a match or out of one.
 */
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.Kit.Clips;

namespace Varkent.Content.Sounds;

/// <summary>Buttons, the match's signals and the rewards. The tuned ones are in D, like the music.</summary>
public static class UiSounds
{
    public static readonly AudioClip Click = Sound(
        0.1f,
        0.25f,
        s => s.Burst(0.015f, 3400) * 0.6f + s.Ring(0.07f, 1175, 2350) * 0.7f + s.Thump(0.05f, 220) * 0.6f
    );
    public static readonly AudioClip Hover = Sound(0.05f, 0.06f, s => s.Ring(0.04f, 1760, 3520));
    /// <summary>
    /// Two falling buzzes: 175 Hz at once, then 147 Hz at 0.14 s. Each lasts 0.12 s, which leaves a
    /// gap of 0.02 s between them.
    /// </summary>
    public static readonly AudioClip Denied = Sound(
        0.35f,
        0.13f,
        s => s.Many(2, n => s.Square(0.12f, 175 - n * 28).LowPass(1300).Swell(0.005f, 0.04f).At(n * 0.14f))
    );
    public static readonly AudioClip Whoosh = Sound(0.4f, 0.22f, s => s.Swish(seconds: 0.38f, hertz: [350, 2200, 700]));
    public static readonly AudioClip Notice = Sound(0.8f, 0.25f, s => Chimes(s, 0.1f, "A5 D6"));
    public static readonly AudioClip PlayerFound = Sound(
        0.5f,
        0.3f,
        s => s.Thump(0.1f, 140) * 0.7f + Chimes(s, 0.06f, "D5 A5")
    );
    public static readonly AudioClip Purchase = Sound(
        0.9f,
        0.36f,
        s => s.Clack(1300) + Jingle(s, 5, 0.25f).At(0.05f) * 0.5f + Chimes(s, 0.08f, "A6 D7").At(0.08f)
    );
    /// <summary>
    /// The six bells start 0.07 s apart from 0.1 s on, so the last enters at 0.45 s. The sparkle
    /// starts under them at 0.3 s and has died by about 1.43 s, inside the clip's 1.6 s.
    /// </summary>
    public static readonly AudioClip Unlock = Sound(
        1.6f,
        0.45f,
        s =>
            s.Clack(900, 0.12f)
            + s.Thump(0.3f, 73)
            + Chimes(s, 0.07f, "D5 F#5 A5 D6 F#6 A6").At(0.1f)
            + Sparkle(s, 1).At(0.3f) * 0.3f
    );

    public static readonly AudioClip HitMarker = Varied(
        0.08f,
        0.24f,
        s => s.Burst(0.02f, s.About(4200, 0.2f)) + s.Ring(0.06f, s.About(2100), s.About(3300)) * 0.7f
    );
    public static readonly AudioClip Kill = Sound(
        0.45f,
        0.4f,
        s =>
            s.Thump(0.16f, 98)
            + s.Clack(1700) * 0.6f
            + s.Ring(seconds: 0.35f, partials: [880, 1760, 2640]).At(0.04f) * 0.5f
    );
    public static readonly AudioClip Headshot = Sound(
        0.9f,
        0.48f,
        s =>
            s.Thump(0.2f, 82)
            + s.Burst(0.04f, 3000) * 0.7f
            + s.Ring(seconds: 0.85f, partials: [2349, 3520, 4750, 6300]).At(0.02f) * 0.8f
    );
    public static readonly AudioClip KnifeKill = Sound(
        0.7f,
        0.42f,
        s => s.Swish(0.14f, 2500, 7000) * 0.7f + (s.Thump(0.2f, 82) + s.Steel(0.55f, 2900) * 0.6f).At(0.09f)
    );
    /// <summary>
    /// Room takes the drum and both brass notes as one sum, so they ring in the same space. The
    /// notes, D3 and A3, are a fifth apart.
    /// </summary>
    public static readonly AudioClip Wave = Sound(
        1.8f,
        0.42f,
        s =>
            (
                Instruments.WarDrum(s)
                + s.Many(2, n => Instruments.Brass(s, Notes.Hertz(n == 0 ? "D3" : "A3"), 0.7f)) * 0.6f
            ).Room(1.2f, 0.5f)
    );

    /// <summary>
    /// Three steps in time: the cloth-like swish for 0.22 s, a light clack at 0.2 s as it ends, and
    /// a heavier one with a thump at 0.33 s.
    /// </summary>
    public static readonly AudioClip ArmourOn = Sound(
        0.6f,
        0.36f,
        s =>
            s.Swish(0.22f, 900, 2600).Throb(90, 0.7f) * 0.5f
            + s.Clack(1200).At(0.2f)
            + (s.Clack(800, 0.12f) + s.Thump(0.12f, 110)).At(0.33f)
    );
    public static readonly AudioClip ArmourHit = Varied(
        0.3f,
        0.4f,
        s => s.Thump(0.12f, 120) + s.Steel(0.2f, 720) * 0.6f + s.Burst(0.03f, 2500) * 0.6f
    );
    public static readonly AudioClip Heal = Sound(
        1.1f,
        0.27f,
        s => s.Swish(0.3f, 3000, 6500) * 0.35f + Chimes(s, 0.09f, "D5 A5 D6 E6").At(0.12f)
    );
    public static readonly AudioClip Pickup = Sound(
        0.6f,
        0.27f,
        s => s.Clack(1400) * 0.7f + Chimes(s, 0.06f, "A5 D6").At(0.03f)
    );

    public static readonly AudioClip FirstStar = Sound(1.2f, 0.45f, s => Stamp(s, "D6 A6"));
    public static readonly AudioClip Star = Sound(1.2f, 0.45f, s => Stamp(s, "F#6 D7"));

    public static readonly AudioClip Coin = Varied(
        0.35f,
        0.2f,
        s =>
            s.Ring(seconds: 0.32f, partials: [s.About(3520, 0.03f), s.About(5270), s.About(7900)])
            + s.Burst(0.01f, 6000) * 0.4f
    );
    /// <summary>
    /// 22 coins share 0.95 s, and each rings for 0.25 s, so the last is over before 1.2 s and the
    /// clip's 1.3 s cuts none off.
    /// </summary>
    public static readonly AudioClip Coins = Sound(1.3f, 0.34f, s => Jingle(s, 22, 0.95f));
    public static readonly AudioClip CountTick = Sound(0.05f, 0.12f, s => s.Ring(0.045f, 2349, 4700));
    /// <summary>
    /// The brass plays D4 times 4/4, 5/4 and 6/4, a pure major chord. It enters at 0.34 s, together
    /// with the fifth bell (4 * 0.085), so a change to the bells' spacing must move it too.
    /// </summary>
    public static readonly AudioClip Reward = Sound(
        1.8f,
        0.42f,
        s =>
            Chimes(s, 0.085f, "A4 D5 F#5 A5 D6")
            + s.Many(3, n => Instruments.Brass(s, Notes.Hertz("D4") * (4 + n) / 4, 0.5f)).At(0.34f) * 0.3f
            + Sparkle(s, 1.2f).At(0.35f) * 0.3f
    );
    public static readonly AudioClip CardFlip = Varied(
        0.25f,
        0.28f,
        s => s.Swish(0.14f, 1200, 4200) * 0.7f + s.Burst(0.04f, 1700).At(0.12f)
    );
    /// <summary>
    /// Seven rattles 0.115 s apart, the last at 0.69 s. Each is louder than the one before, from
    /// 0.5 up to 0.98.
    /// </summary>
    public static readonly AudioClip ChestShake = Sound(
        0.9f,
        0.34f,
        s =>
            s.Many(
                7,
                n =>
                    (s.Ring(seconds: 0.09f, partials: [s.About(210), 470, 820]) + Jingle(s, 2, 0.04f) * 0.25f).At(
                        n * 0.115f
                    ) * (0.5f + n * 0.08f)
            )
    );
    public static readonly AudioClip ChestOpen = Sound(
        1.7f,
        0.45f,
        s =>
            s.Clack(800, 0.12f)
            + s.Thump(0.25f, 73)
            + Jingle(s, 16, 0.9f).At(0.1f) * 0.5f
            + Chimes(s, 0.07f, "D5 A5 D6 F#6 A6").At(0.08f)
    );
    public static readonly AudioClip WheelTick = Varied(
        0.06f,
        0.24f,
        s => s.Burst(0.012f, s.About(3000, 0.2f)) + s.Ring(0.045f, s.About(1050), s.About(2300))
    );
    /// <summary>
    /// Six ratchet clicks climb from 1500 to 2150 Hz, the last at 0.2 s, before the heavy stop
    /// lands at 0.27 s.
    /// </summary>
    public static readonly AudioClip Lever = Sound(
        0.5f,
        0.36f,
        s =>
            s.Many(6, n => s.Clack(1500 + n * 130, 0.03f).At(n * 0.04f)) * 0.5f
            + (s.Clack(700, 0.14f) + s.Thump(0.14f, 100)).At(0.27f)
    );
    public static readonly AudioClip ReelStop = Sound(
        0.5f,
        0.38f,
        s => s.Thump(0.13f, 110) + s.Clack(1000) * 0.7f + s.Ring(0.42f, 1175, 2350).At(0.02f) * 0.4f
    );
    public static readonly AudioClip Peg = Varied(
        0.22f,
        0.22f,
        s => s.Ring(seconds: 0.2f, partials: [s.About(1760, 0.03f), s.About(4850), s.About(7300)])
    );

    /// <summary>
    /// Only the bells' notes differ between the stars. Chimes and Sparkle come back already
    /// levelled, so the factor on the sparkle alone sets how far it sits under the bells.
    /// </summary>
    private static Signal Stamp(Synth s, string notes) =>
        s.Thump(0.25f, 80) + s.Burst(0.1f, 2600) * 0.5f + Chimes(s, 0.04f, notes) + Sparkle(s, 0.7f) * 0.25f;

    /// <summary>Bells one after another, some seconds apart.</summary>
    private static Signal Chimes(Synth s, float apart, string notes) =>
        Signal
            .Sum(notes.Split(' ').Select((note, n) => Instruments.Bell(s, Notes.Hertz(note), 0.2f).At(n * apart)))
            .Room(0.8f, 0.35f)
            .Level(1);

    /// <summary>
    /// Each coin falls at random within its own slot of seconds / coins, so the coins sound loose
    /// but never bunch up. With 22 coins in 0.95 s a slot is 0.043 s, and coin 10 lands between
    /// 0.43 and 0.48 s. Level comes last, so callers weigh the whole jingle alike whatever the
    /// number of coins.
    /// </summary>
    private static Signal Jingle(Synth s, int coins, float seconds) =>
        s.Many(
                coins,
                n =>
                    s.Steel(0.25f, s.Between(2900, 4600)).At(seconds * (n + s.Between(0, 1)) / coins)
                    * s.Between(0.4f, 1)
            )
            .Level(1);

    /// <summary>
    /// The glints are evenly spaced and fade from 1 to about 0.13 (1 - 13 / 15). The f in 15f
    /// matters: in whole numbers n / 15 would be 0 for each of the 14, and nothing would fade.
    /// </summary>
    private static Signal Sparkle(Synth s, float seconds) =>
        s.Many(14, n => s.Ring(0.2f, s.Between(4500, 9000)).At(seconds * n / 14) * (1 - n / 15f)).Level(1);
}
