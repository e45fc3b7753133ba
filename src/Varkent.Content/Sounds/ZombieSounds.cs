/*
 * Builds the voices and blows of the undead, the dogs, the spiders and the fliers. Nearly every
 * voice is a Growl, whose size and pitches turn one recipe into anything from a heavy brute to a
 * small screeching flier; Hiss and Bark cover breath and dogs, while Squelch and Grit come in
 * through the static usings. SoundLibrary keeps this shelf only in the zombie scene, so a clip
 * that other matches need belongs on another shelf.
 */
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.ImpactSounds;
using static Varkent.Content.Sounds.Kit.Clips;

namespace Varkent.Content.Sounds;

/// <summary>Zombies and the creatures that hunt with them.</summary>
public static class ZombieSounds
{
    // What each kind mutters as it comes; all of them loop, and each zombie has a take of its own.
    public static readonly AudioClip Groan = VariedLoop(
        6,
        0.4f,
        s =>
            Growl(s, seconds: 1.9f, size: 1.15f, vowels: "moaaou", hertz: [78, 98, 88, 62])
            + Growl(s, seconds: 1.4f, size: 1.15f, vowels: "urrao", hertz: [70, 84, 58]).At(3.1f) * 0.8f
    );
    /// <summary>
    /// The growls fill 0 to 2.3 s and 3.6 to 4.8 s of the 6 s. The loop closes in silence, which is
    /// why it needs no Looped; a growl that ran past the end would be heard to break.
    /// </summary>
    public static readonly AudioClip DeepGroan = VariedLoop(
        6,
        0.48f,
        s =>
            Growl(s, seconds: 2.3f, size: 1.5f, vowels: "uoaor", hertz: [48, 62, 54, 40])
            + Growl(s, seconds: 1.2f, size: 1.5f, vowels: "rou", hertz: [55, 42]).At(3.6f) * 0.8f
    );
    public static readonly AudioClip Wail = VariedLoop(
        6,
        0.34f,
        s =>
            Growl(s, seconds: 1.7f, size: 0.85f, vowels: "ieaao", hertz: [210, 290, 260, 170])
            + Hiss(s, 0.9f).At(3.2f) * 0.4f
    );
    /// <summary>
    /// Seven breaths, one each 0.57 s. Dividing the loop's own 4 s by 7 puts an eighth exactly on
    /// the restart, so the rhythm holds across the seam; change the length in both places. The
    /// vowels alternate between "ea" and "ar".
    /// </summary>
    public static readonly AudioClip Pant = VariedLoop(
        4,
        0.38f,
        s =>
            s.Many(
                7,
                n =>
                    Growl(s, seconds: 0.36f, size: 1, vowels: n % 2 == 0 ? "ea" : "ar", hertz: [s.About(135), 100])
                        .At(n * 4f / 7) * s.Between(0.5f, 1)
            )
    );
    public static readonly AudioClip Gurgle = VariedLoop(
        5,
        0.38f,
        s =>
            Growl(s, seconds: 1.6f, size: 1.1f, vowels: "ruoru", hertz: [66, 90, 60]).Throb(13, 0.8f)
            + Squelch(s, 0.7f).At(1.2f) * 0.4f
            + Hiss(s, 1.1f).Throb(24, 0.8f).At(2.8f) * 0.5f
    );

    /// <summary>
    /// The growl starts at once and the arm's swish follows at 0.2 s, so the voice warns a little
    /// before the blow is heard.
    /// </summary>
    public static readonly AudioClip Attack = Varied(
        0.65f,
        0.6f,
        s =>
            Growl(s, seconds: 0.55f, size: 1.05f, vowels: "reaar", hertz: [105, 175, 150, 85])
            + s.Swish(seconds: 0.25f, hertz: [400, 1500, 500]).At(0.2f) * 0.4f
    );
    /// <summary>
    /// A second, larger voice starts an octave lower, at 80 against 160 Hz, and Room takes both
    /// together so that they seem to come from one throat.
    /// </summary>
    public static readonly AudioClip Scream = Varied(
        1.7f,
        0.65f,
        s =>
            (
                Growl(s, seconds: 1.3f, size: 0.95f, vowels: "reaaaao", hertz: [160, 340, 370, 330, 180])
                + Growl(s, seconds: 1.3f, size: 1.3f, vowels: "oaao", hertz: [80, 120, 70]) * 0.6f
            ).Room(0.9f, 0.4f)
    );

    /// <summary>
    /// One field with three clips, which SoundLibrary unpacks. Each passes a name of its own,
    /// unlike the clips that have a field to themselves.
    /// </summary>
    public static readonly AudioClip[] Deaths =
    [
        Varied(
            1.2f,
            0.55f,
            s => Growl(s, seconds: 1.1f, size: 1.1f, vowels: "aaoru", hertz: [170, 150, 95, 60, 38]),
            "ZombieHowl"
        ),
        Varied(
            1.1f,
            0.68f,
            s =>
                Growl(s, seconds: 0.95f, size: 1.2f, vowels: "earu", hertz: [125, 135, 70, 42]).Throb(15, 0.7f)
                + Squelch(s, 0.6f).At(0.35f) * 0.35f,
            "ZombieChoke"
        ),
        Varied(
            1.2f,
            0.4f,
            s =>
                Growl(s, seconds: 0.6f, size: 0.95f, vowels: "iea", hertz: [240, 270, 120])
                + Hiss(s, 0.7f).At(0.45f) * 0.35f,
            "ZombieRattle"
        ),
    ];

    /// <summary>
    /// The second, weaker ring at 0.42 s is the helmet knocking once more after the hit.
    /// </summary>
    public static readonly AudioClip HelmetClank = Varied(
        0.8f,
        0.55f,
        s => s.Clack(1500) + s.Steel(0.5f, 620) * 0.8f + s.Steel(0.3f, 660).At(0.42f) * 0.35f
    );
    public static readonly AudioClip DirtBurst = Varied(
        1.2f,
        0.6f,
        s => s.Thump(0.4f, 58) + s.Burst(0.7f, 600, 180) * 0.8f + Grit(s, 1.15f, 1500) * 0.6f
    );
    public static readonly AudioClip Splat = Varied(
        0.5f,
        0.55f,
        s => s.Thump(0.12f, 110) * 0.8f + s.Burst(0.12f, 2200, 700) * 0.7f + Squelch(s, 0.45f)
    );

    /// <summary>
    /// Two barks of 0.17 s, at 0 and 0.22 s, are over by 0.39 s, and the jaws snap at 0.42 s.
    /// </summary>
    public static readonly AudioClip DogBite = Varied(
        0.6f,
        0.42f,
        s => Bark(s) + Bark(s).At(0.22f) * 0.9f + s.Clack(1100, 0.04f).At(0.42f) * 0.6f
    );
    /// <summary>
    /// The whine enters at 0.65 s, under the end of the 0.9 s growl. It uses the throat directly
    /// with little roughness, since Growl would make it ragged and add an octave below.
    /// </summary>
    public static readonly AudioClip DogGrowl = Varied(
        1.8f,
        0.5f,
        s =>
            Growl(s, seconds: 0.9f, size: 1.1f, vowels: "rrur", hertz: [60, 74, 64]).Throb(26, 0.7f)
            + s.Throat(seconds: 1.1f, roughness: 0.05f, hertz: [260, 430, 450, 420, 310])
                .Saying("uoou", 0.9f)
                .Swell(0.2f, 0.5f)
                .Level(0.7f)
                .At(0.65f)
    );
    /// <summary>
    /// Three yelps, each lower and weaker: they peak at 880, 740 and 600 Hz, with levels of 1, 0.7
    /// and 0.4.
    /// </summary>
    public static readonly AudioClip DogDeath = Varied(
        0.8f,
        0.5f,
        s =>
            s.Many(
                3,
                n =>
                    s.Throat(seconds: 0.2f, roughness: 0.1f, hertz: [620 - n * 90, 880 - n * 140, 480 - n * 60])
                        .Saying("iau", 0.75f)
                        .Swell(0.015f, 0.1f)
                        .Level(1 - n * 0.3f)
                        .At(n * 0.24f)
            )
    );

    /// <summary>
    /// Four clicks of the fangs end their run at 0.135 s, just before the wet bite at 0.16 s.
    /// </summary>
    public static readonly AudioClip SpiderBite = Varied(
        0.45f,
        0.5f,
        s => s.Many(4, n => s.Clack(s.About(2300), 0.03f).At(n * 0.045f)) + Squelch(s, 0.25f).At(0.16f) * 0.8f
    );
    public static readonly AudioClip SpiderHiss = Varied(
        1.1f,
        0.35f,
        s => Hiss(s, 1).Throb(31, 0.7f, 2) + s.Crackle(0.9f, 45).Band(5, 2500).Level(0.7f)
    );
    public static readonly AudioClip SpiderDeath = Varied(
        0.9f,
        0.5f,
        s =>
            Squelch(s, 0.6f)
            + s.Throat(seconds: 0.75f, roughness: 0.5f, hertz: [1500, 1100, 420])
                .Band(2, 3200, 1300)
                .Throb(28, 0.7f)
                .Struck(1.5f, 0.02f)
                .Level(0.8f)
    );

    /// <summary>
    /// The small size leaves the voice bright: Growl's low-pass opens to 4200 / 0.62, about 6800
    /// Hz.
    /// </summary>
    public static readonly AudioClip FlierScreech = Varied(
        1.2f,
        0.38f,
        s => Growl(s, seconds: 0.75f, size: 0.62f, vowels: "ieea", hertz: [620, 980, 900, 560]).Echo(0.14f, 0.25f)
    );
    public static readonly AudioClip FlierDeath = Varied(
        1.5f,
        0.55f,
        s =>
            Growl(s, seconds: 1.25f, size: 0.65f, vowels: "eeaao", hertz: [1050, 900, 560, 250])
                .Throb(11, 0.5f)
                .Echo(0.14f, 0.2f)
    );
    public static readonly AudioClip WingBeat = Varied(
        0.35f,
        0.3f,
        s => s.Swish(seconds: 0.3f, hertz: [180, 520, 160])
    );

    /// <summary>A ragged voice with a second one an octave below it.</summary>
    private static Signal Growl(Synth s, float seconds, float size, string vowels, params float[] hertz)
    {
        // The second throat follows the same steps at half the pitch, so 78 Hz gets 39 Hz under
        // it, and is rougher and quieter than the first.
        var cords =
            s.Throat(seconds, roughness: 0.55f, hertz)
            + s.Throat(seconds, roughness: 0.8f, hertz: [.. hertz.Select(step => step / 2)]) * 0.6f;
        // Some of the cords below 260 Hz are added past the vowels to keep the weight, and the
        // fast drift makes the loudness flutter.
        var voice =
            (cords.Saying(vowels, s.About(size, 0.05f)) + cords.LowPass(260).Level(0.45f))
            * s.Drift(seconds, 14, 0.55f);
        // A larger body sounds duller: size 1.5 cuts at 2800 Hz, size 1 at 4200. The swell follows
        // Drive, so the fades change the loudness and not the amount of distortion. It scales with
        // the length: 1.9 s rises for 0.27 s and falls for 0.76 s.
        return voice.Drive(2.4f).LowPass(4200 / size).Swell(seconds * 0.14f, seconds * 0.4f).Level(1);
    }

    /// <summary>
    /// Noise in place of a throat, so it has vowels but no pitch.
    /// </summary>
    private static Signal Hiss(Synth s, float seconds) =>
        s.Noise(seconds).Saying("eie", 0.6f).Swell(seconds * 0.2f, seconds * 0.6f).Level(1);

    private static Signal Bark(Synth s) => Growl(s, seconds: 0.17f, size: 0.95f, vowels: "oau", hertz: [230, 390, 200]);
}
