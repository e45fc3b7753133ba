/*
 * Makes human voices out of a synthetic throat: pitched cords or plain noise are shaped by a
 * string of vowels. Cry gives pain and death, Breath the panting, and Radio strings syllables into
 * short calls. Fields that hold arrays offer several clips for one event, and SoundLibrary unpacks
 * them into single clips.
 */
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.Kit.Clips;

namespace Varkent.Content.Sounds;

/// <summary>The player's voice, and the soldiers'.</summary>
public static class VoiceSounds
{
    public static readonly AudioClip PlayerPain = Varied(
        0.3f,
        0.3f,
        s => Cry(s, seconds: 0.2f, vowels: "aru", hertz: [150, 135, 100])
    );
    public static readonly AudioClip PlayerBigPain = Varied(
        0.55f,
        0.38f,
        s => Cry(s, seconds: 0.45f, vowels: "eaar", hertz: [165, 190, 150, 105])
    );
    /// <summary>
    /// The breath starts at 0.75 s, before the 0.9 s cry has ended, so the voice runs out into it
    /// without a hole.
    /// </summary>
    public static readonly AudioClip PlayerDeath = Sound(
        1.7f,
        0.45f,
        s =>
            Cry(s, seconds: 0.9f, vowels: "aaaoru", hertz: [185, 200, 160, 115, 75])
            + Breath(s, 0.8f, "aou").At(0.75f) * 0.3f
    );
    public static readonly AudioClip PlayerBreath = Varied(
        1.2f,
        0.1f,
        s => Breath(s, 0.4f, "oe") * 0.6f + Breath(s, 0.6f, "ao").At(0.5f)
    );
    /// <summary>
    /// Two thumps, the second softer, in a loop of 0.85 s: about 71 beats a minute.
    /// </summary>
    public static readonly AudioClip Heartbeat = Loop(
        0.85f,
        0.4f,
        s => s.Thump(0.16f, 55) + s.Thump(0.14f, 62).At(0.24f) * 0.7f
    );

    /// <summary>"Reloading!", over the radio.</summary>
    public static readonly AudioClip Reloading = Varied(
        0.95f,
        0.22f,
        s => Radio(s, ("rii", 0.14f, 150), ("moou", 0.24f, 195), ("eim", 0.22f, 150))
    );

    /// <summary>"Contact!", over the radio.</summary>
    public static readonly AudioClip Shout = Varied(0.8f, 0.4f, s => Radio(s, ("oam", 0.2f, 205), ("eaa", 0.25f, 180)));

    /// <summary>"Go, go, go!", over the radio.</summary>
    public static readonly AudioClip Rally = Sound(
        1.1f,
        0.3f,
        s => Radio(s, ("eou", 0.17f, 180), ("eou", 0.17f, 185), ("eoou", 0.32f, 205))
    );

    public static readonly AudioClip[] SoldierPains =
    [
        Varied(0.3f, 0.45f, s => Cry(s, seconds: 0.22f, vowels: "ar", hertz: [175, 160, 120]), "SoldierGrunt"),
        Varied(0.35f, 0.45f, s => Cry(s, seconds: 0.26f, vowels: "oou", hertz: [150, 170, 110]), "SoldierGasp"),
        Varied(0.4f, 0.45f, s => Cry(s, seconds: 0.32f, vowels: "eaa", hertz: [195, 215, 145]), "SoldierYell"),
    ];

    public static readonly AudioClip[] SoldierDeaths =
    [
        Varied(
            0.9f,
            0.5f,
            s => Cry(s, seconds: 0.8f, vowels: "aaaor", hertz: [220, 245, 190, 140, 90]),
            "SoldierScream"
        ),
        Varied(0.75f, 0.5f, s => Cry(s, seconds: 0.62f, vowels: "oaru", hertz: [165, 175, 120, 75]), "SoldierGroan"),
        Varied(
            0.9f,
            0.5f,
            s =>
                Cry(s, seconds: 0.3f, vowels: "ea", hertz: [205, 170])
                + Cry(s, seconds: 0.45f, vowels: "aou", hertz: [150, 115, 70]).At(0.33f) * 0.6f,
            "SoldierChoke"
        ),
    ];

    private static Signal Cry(Synth s, float seconds, string vowels, params float[] hertz)
    {
        // Drawn once for the whole cry, so each step moves by the same factor and the melody keeps
        // its shape. A draw of 1.1 would turn 150, 135, 100 into 165, 148.5, 110.
        float pitch = s.About(1);
        var cords = s.Throat(seconds, roughness: 0.3f, hertz: [.. hertz.Select(step => step * pitch)]).Kept();
        // The vowels carry the cry, and the cords below 350 Hz are added back under them for body.
        var voice = cords.Saying(vowels, s.About(1, 0.05f)) + cords.LowPass(350).Level(0.35f);
        return voice.Drive(1.8f).LowPass(4500).Struck(0.6f, 0.025f).Level(1);
    }

    /// <summary>
    /// Rise and fall take 0.3 and 0.7 of the length, so no steady part is left between them: 0.8 s
    /// is 0.24 s in and 0.56 s out.
    /// </summary>
    private static Signal Breath(Synth s, float seconds, string vowels) =>
        s.Noise(seconds).Saying(vowels).Swell(seconds * 0.3f, seconds * 0.7f).Level(1);

    /// <summary>
    /// Builds the call from left to right: a beep, the syllables, then hiss and a closing burst.
    /// </summary>
    private static Signal Radio(Synth s, params (string Vowels, float Seconds, float Hertz)[] syllables)
    {
        const float Gap = 0.035f;
        var speech = s.Square(0.04f, 1750).Swell(0.003f, 0.003f) * 0.12f;
        foreach (var (vowels, seconds, hertz) in syllables)
        {
            var voice = s.Throat(seconds, roughness: 0.15f, hertz: [hertz * 0.92f, hertz * 1.05f, hertz * 0.82f])
                .Saying(vowels)
                .Swell(0.02f, 0.06f)
                .Level(1);
            // Each syllable is placed by the length reached so far, so their order is the order of
            // speech. After the 0.04 s beep the first starts at 0.075 s; if it lasts 0.14 s, the
            // second starts at 0.25 s.
            speech += (s.Burst(0.025f, 2400) * 0.3f + voice).At(speech.Seconds + Gap);
        }
        // Both uses of speech.Seconds are read before the sum is stored, so the hiss covers the
        // call exactly and the burst begins where it ends.
        speech += s.Noise(speech.Seconds) * 0.03f + s.Burst(0.1f, 2600).At(speech.Seconds) * 0.4f;
        // The band is narrowed before the distortion and again after it, because Drive adds new
        // tones outside the band.
        return speech.HighPass(450).Drive(3).LowPass(3000).HighPass(350);
    }
}
