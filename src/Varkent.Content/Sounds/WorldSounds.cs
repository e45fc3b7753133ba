/*
 * Synthesizes the robot's, helicopter's and jet's noises and a looping background for each map.
 * Wind and most other background layers go through Air, which makes noise that comes in gusts and
 * closes into a loop; Stomp, Gulls and Chirps build the single events laid on top. SoundLibrary
 * asks Ambience for the one background a match keeps and uses Ambiences to drop the others. Static
 * initialisers run from top to bottom, so Ambiences has to stay below the four clips it lists, or
 * it would hold nulls.
 */
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.Kit.Clips;

namespace Varkent.Content.Sounds;

/// <summary>Machines, and the air of each map. The ambiences and engines loop.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Length of each map's loop. Events in the recipes are placed by hand within these 16 s, so a
    /// shorter loop means moving them as well.
    /// </summary>
    private const float AmbienceSeconds = 16;

    /// <summary>
    /// The two feet differ only in the servo's pitch, 420 against 360 Hz, which makes a walk
    /// alternate.
    /// </summary>
    public static readonly AudioClip RobotLeftStep = Varied(0.6f, 0.6f, s => Stomp(s, 420));
    public static readonly AudioClip RobotRightStep = Varied(0.6f, 0.6f, s => Stomp(s, 360));
    public static readonly AudioClip RobotLaunch = Varied(
        0.8f,
        0.7f,
        s =>
            (s.Thump(0.22f, 105) + s.Noise(0.25f).Band(5, 520, 260).Struck().Level(1)).Drive(2)
            + s.Swish(0.5f, 3200, 900) * 0.3f
            + s.Clack(900).At(0.45f) * 0.35f
    );
    /// <summary>
    /// The motor runs down from 620 to 28 Hz over 1.7 s, and the body hits the ground at 1.2 s,
    /// while it is still dying away.
    /// </summary>
    public static readonly AudioClip RobotDeath = Sound(
        2,
        0.65f,
        s =>
            s.Saw(seconds: 1.7f, hertz: [620, 240, 70, 28]).Resonant(4, 3000, 300).Struck(1, 0.02f).Level(0.7f)
            + s.Crackle(1.4f, 160).HighPass(2500).Struck(1).Level(0.7f)
            + Stomp(s, 300).At(1.2f) * 0.7f
    );

    /// <summary>The motor labouring and easing as the legs swing, a servo's whine rising with it, and gears.</summary>
    public static readonly AudioClip RobotWhir = Loop(
        2,
        0.28f,
        s =>
            (
                s.Saw(seconds: 2.5f, hertz: [74, 81, 72, 78, 74])
                    .Resonant(q: 3, hertz: [420, 520, 400, 480, 420])
                    .Level(1)
                + s.Sine(seconds: 2.5f, hertz: [888, 1180, 860, 1090, 888]).Throb(3, 0.7f) * 0.12f
                + s.Noise(2.5f).Band(3, 2200).Throb(12, 0.8f).Level(0.15f)
            ).Looped(2)
    );

    /// <summary>
    /// Each layer is 5 s long for a loop of 4 s, which leaves a second to spare for the join. At 13
    /// beats a second the loop holds 52 whole beats, so the rotor keeps time across the seam;
    /// another rate or length should keep that product whole.
    /// </summary>
    public static readonly AudioClip Helicopter = Loop(
        4,
        0.6f,
        s =>
            (
                s.Noise(5).LowPass(520).Throb(13, 0.92f, 4).Level(1)
                + s.Saw(5, 52).LowPass(160).Throb(13, 0.7f).Level(0.45f)
                + s.Noise(5).Band(0.8f, 1700).Throb(13, 0.6f, 2).Level(0.2f)
                + s.Noise(5).Band(40, 4300).Level(0.05f)
            ).Looped(4)
    );

    /// <summary>A jet passing overhead, loudest after 2.3 seconds.</summary>
    public static readonly AudioClip Jet = Sound(
        7,
        0.7f,
        s =>
            s.Noise(2.3f).LowPass(4200, 1500, 700).Struck(3.2f, 0.12f).Reversed().Level(0.8f)
            + s.Noise(2.6f).Band(q: 16, hertz: [3300, 3300, 3200, 3000, 1700]).Swell(2.2f, 0.4f).Level(0.22f)
            + (s.Noise(4.9f).LowPass(3600, 900, 380, 200) * s.Drift(4.9f, 16, 0.5f))
                .Struck(2, 0.2f)
                .Drive(1.6f)
                .Level(1)
                .At(2.1f)
    );

    /// <summary>Water against the quay, gulls and a ship's horn far off.</summary>
    public static readonly AudioClip Dock = Loop(
        AmbienceSeconds,
        0.12f,
        s =>
            Wind(s, 380) * 0.6f
            + Air(s, noise => noise.Band(0.6f, 1100), gustsPerSecond: 0.7f, lull: 0.05f) * 0.5f
            + (Gulls(s, 4).At(2) + Gulls(s, 3).At(11.5f) * 0.6f).Room(1.5f, 0.6f) * 0.3f
            + (s.Saw(2.2f, 98) + s.Saw(2.2f, 123)).LowPass(420).Swell(0.3f, 0.7f).Room(2.5f, 1).Level(0.4f).At(6.5f)
    );

    /// <summary>Lamps humming, birds, and sheet metal knocking in the breeze.</summary>
    public static readonly AudioClip Depot = Loop(
        AmbienceSeconds,
        0.12f,
        s =>
            Wind(s, 300) * 0.7f
            + s.Saw(AmbienceSeconds + 1, 100).LowPass(330).Looped(AmbienceSeconds) * 0.07f
            + s.Many(4, n => Chirps(s).At(1 + n * s.About(3.7f))).Room(1, 0.5f) * 0.16f
            + s.Many(2, n => s.Steel(1.2f, 240).At(5 + n * 7.3f)).Room(2, 1) * 0.22f
    );

    /// <summary>Hot wind, blown sand and cicadas.</summary>
    public static readonly AudioClip Desert = Loop(
        AmbienceSeconds,
        0.14f,
        s =>
            Wind(s, 480)
            + Air(s, noise => noise.Band(q: 14, hertz: [620, 840, 560, 760, 620]), 0.4f, 0) * 0.35f
            + Air(s, noise => noise.Band(0.7f, 4500), 0.5f, 0) * 0.12f
            + s.Many(2, n => s.Noise(3.5f).Band(9, 5600).Throb(42, 0.9f).Swell(1.5f, 1.5f).Level(0.13f).At(2 + n * 8))
    );

    /// <summary>A low draught, dripping water and creaking chains.</summary>
    public static readonly AudioClip Mine = Loop(
        AmbienceSeconds,
        0.12f,
        s =>
            Wind(s, 150)
            + Air(s, noise => noise.Band(q: 22, hertz: [230, 310, 215, 230]), 0.3f, 0) * 0.4f
            + s.Many(9, n => s.Sine(0.05f, s.About(900, 0.3f), 2100).Struck(3, 0.002f).At(n * 1.7f + s.Between(0, 1)))
                .Room(2.4f, 1.4f) * 0.3f
            + s.Many(
                    2,
                    n =>
                        s.Throat(seconds: 1.1f, roughness: 0.3f, hertz: [32, 55, 38])
                            .Band(12, 1150, 1400)
                            .Swell(0.3f, 0.4f)
                            .Level(0.25f)
                            .At(4 + n * 7.5f)
                )
                .Room(2, 1)
    );

    /// <summary>The air of every map, each match playing its own; a property, so that the library does not list them twice.</summary>
    public static IReadOnlyList<AudioClip> Ambiences { get; } = [Dock, Depot, Desert, Mine];

    /// <summary>
    /// An index not named here gets the dock, so the switch never throws. The clip returned must
    /// also stand in Ambiences: a new map's clip that is missing there would pass SoundLibrary's
    /// filter and be kept in each match.
    /// </summary>
    public static AudioClip Ambience(int sceneIndex) =>
        sceneIndex switch
        {
            SceneIndex.StoreCell => Depot,
            SceneIndex.Egypt => Desert,
            SceneIndex.Zombie => Mine,
            _ => Dock,
        };

    /// <summary>
    /// The foot lands at once and the servo follows from 0.16 to 0.52 s, just inside the 0.6 s of a
    /// step. Its pitch goes up and partly back: 420, 714, 546 Hz.
    /// </summary>
    private static Signal Stomp(Synth s, float servoHertz) =>
        s.Thump(0.25f, s.About(58, 0.12f))
        + s.Steel(0.3f, 210) * 0.5f
        + s.Clack(850) * 0.5f
        + s.Saw(seconds: 0.36f, hertz: [servoHertz, servoHertz * 1.7f, servoHertz * 1.3f])
            .Band(2, 1500)
            .Swell(0.08f, 0.15f)
            .Level(0.22f)
            .At(0.16f);

    /// <summary>
    /// The pitch given is the cutoff of the low-pass, so a lower one sounds deeper and more
    /// enclosed: 150 for the mine, 480 for the desert.
    /// </summary>
    private static Signal Wind(Synth s, float hertz) =>
        Air(s, noise => noise.LowPass(hertz), gustsPerSecond: 0.45f, lull: 0.35f);

    /// <summary>
    /// Colours the noise first and then multiplies it by a slow drift, so the gusts change its
    /// loudness and not its tone.
    /// </summary>
    private static Signal Air(Synth s, Func<Signal, Signal> colour, float gustsPerSecond, float lull)
    {
        // Two seconds more than the loop needs. Noise does not meet itself at its ends, so Looped
        // needs something to spare to hide the join.
        const float Seconds = AmbienceSeconds + 2;
        // Level comes after the loop is closed, so the factors in the recipes weigh finished
        // layers against each other.
        return (colour(s.Noise(Seconds)) * s.Drift(Seconds, gustsPerSecond, lull)).Looped(AmbienceSeconds).Level(1);
    }

    /// <summary>
    /// Each cry is 0.18 weaker than the last: 1, 0.82, 0.64, 0.46. A seventh would fall below zero,
    /// so keep to six at the most. They start 0.38 s apart and last 0.3 s, so they do not overlap.
    /// </summary>
    private static Signal Gulls(Synth s, int cries) =>
        s.Many(
            cries,
            n =>
                s.Throat(seconds: 0.3f, roughness: 0.05f, hertz: [900, s.About(1450), 1200, 850])
                    .Band(2, 2300)
                    .Swell(0.04f, 0.15f)
                    .Level(1 - n * 0.18f)
                    .At(n * 0.38f)
        );

    /// <summary>
    /// Four peeps of 0.07 s, 0.12 s apart, over in 0.43 s. The pitches are drawn anew for each
    /// peep, so no two calls need be alike.
    /// </summary>
    private static Signal Chirps(Synth s) =>
        s.Many(
            4,
            n => s.Sine(seconds: 0.07f, hertz: [s.About(3300), s.About(4700), 3600]).Swell(0.015f, 0.03f).At(n * 0.12f)
        );
}
