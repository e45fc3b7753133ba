/*
 * Makes the drum hits and pitched notes that a score is written with. Score.Drum makes three of a
 * hit and takes them in turn, while Score.Line makes a note once for each pitch and length and
 * reuses it. A note may be longer than the seconds asked for, and Score then lets its end overlap
 * what follows.
 */
namespace Varkent.Content.Sounds.Kit;

/// <summary>Plays one note, held for some seconds; it may ring on after that.</summary>
internal delegate Signal Instrument(Synth s, float hertz, float seconds);

/// <summary>The band. Every note and hit peaks at 1, so the score alone sets the balance.</summary>
internal static class Instruments
{
    /// <summary>
    /// Levelled last, because the drive changes the peak.
    /// </summary>
    public static Signal Kick(Synth s) => (s.Thump(0.3f, 54) + s.Burst(0.015f, 2800) * 0.3f).Drive(1.6f).Level(1);

    /// <summary>
    /// The noise is levelled before the ring joins, which fixes their balance; the outer level then
    /// brings the sum back to 1.
    /// </summary>
    public static Signal Snare(Synth s) =>
        (s.Noise(0.22f).HighPass(1300).LowPass(9000).Struck(4).Level(1) + s.Ring(0.12f, 190, 335) * 0.8f).Level(1);

    public static Signal Hat(Synth s) => s.Noise(0.06f).HighPass(7500).Struck().Level(1);

    public static Signal Cymbal(Synth s) =>
        (s.Noise(2.4f).HighPass(4200).LowPass(13000, 6000).Level(1) + s.Steel(2.4f, 3100) * 0.1f).Struck(3).Level(1);

    public static Signal WarDrum(Synth s) =>
        (s.Thump(0.6f, 70) + s.Ring(seconds: 0.35f, partials: [118, 177, 251]) * 0.4f + s.Burst(0.1f, 700, 300) * 0.5f)
            .Drive(1.4f)
            .Level(1);

    public static Signal Tom(Synth s) => (s.Thump(0.25f, 128) + s.Burst(0.05f, 1200) * 0.4f).Level(1);

    public static Signal Anvil(Synth s) => (s.Steel(0.7f, 587) + s.Burst(0.03f, 3000) * 0.5f).Level(1);

    /// <summary>Two seconds of rising air that lead into a new section.</summary>
    public static Signal Riser(Synth s) =>
        s.Noise(2).Band(q: 1.5f, hertz: [7000, 2200, 500]).Struck(2, 0.02f).Reversed().Level(1);

    /// <summary>
    /// The filter points are multiples of the note, so the tone keeps its shape at any pitch: 55
    /// hertz gives 880, 275 and 192.5.
    /// </summary>
    public static Signal Bass(Synth s, float hertz, float seconds) =>
        (
            s.Saw(seconds, hertz).Resonant(q: 1.6f, hertz: [hertz * 16, hertz * 5, hertz * 3.5f])
            + s.Sine(seconds, hertz) * 0.6f
        )
            .Drive(1.5f)
            .Swell(0.004f, 0.04f)
            .Level(1);

    /// <summary>
    /// A note held for 1 second lasts 1.6 and starts to fade at 0.9, so it sinks while the next one
    /// swells in.
    /// </summary>
    public static Signal Strings(Synth s, float hertz, float seconds) =>
        Section(s, hertz, seconds + 0.6f, 0.007f).LowPass(1100, 2100, 1300).Swell(0.45f, 0.7f).Level(1);

    /// <summary>Strings played in short strokes.</summary>
    public static Signal Spiccato(Synth s, float hertz, float seconds) =>
        Section(s, hertz, seconds + 0.12f, 0.005f).LowPass(4200, 1100).Struck(2, 0.006f).Level(1);

    public static Signal Brass(Synth s, float hertz, float seconds)
    {
        // Kept because both layers below are shaped from this same tone.
        var tone = Section(s, hertz, seconds + 0.14f, 0.003f).Kept();
        var blare = tone.Resonant(q: 1.2f, hertz: [hertz * 7, hertz * 5, hertz * 4]).Swell(0.07f, 0.2f);
        // The low layer swells in within 0.02 seconds and the blare within 0.07, so the note
        // speaks at once and brightens after.
        return (blare + tone.LowPass(hertz * 2).Swell(0.02f, 0.14f) * 0.6f).Level(1);
    }

    /// <summary>An overdriven fifth, damped with the palm when it is short.</summary>
    public static Signal Guitar(Synth s, float hertz, float seconds) =>
        (s.Saw(seconds, hertz) + s.Saw(seconds, hertz * 1.498f) + s.Saw(seconds, hertz * 2.004f) * 0.5f)
            .LowPass(2200, 600)
            .Drive(7)
            .LowPass(3200)
            .HighPass(130)
            .Struck(0.4f, 0.003f)
            .Level(1);

    public static Signal Bell(Synth s, float hertz, float seconds) =>
        s.Ring(seconds: seconds + 0.6f, partials: [hertz, hertz * 2, hertz * 3.01f, hertz * 4.2f]);

    /// <summary>
    /// Each voice draws its own small detuning, unlike Section, whose spread is fixed.
    /// </summary>
    public static Signal Choir(Synth s, float hertz, float seconds) =>
        s.Many(3, _ => s.Throat(seconds: seconds + 0.8f, roughness: 0.02f, hertz: [s.About(hertz, 0.005f)]))
            .Saying("uoao")
            .Swell(0.8f, 0.9f)
            .Level(1);

    /// <summary>Three players, slightly out of tune with each other.</summary>
    private static Signal Section(Synth s, float hertz, float seconds, float spread) =>
        s.Many(3, n => s.Saw(seconds, hertz * (1 + (n - 1) * spread)) * (n == 1 ? 1 : 0.6f));
}
