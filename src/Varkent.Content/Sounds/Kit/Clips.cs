using System.Runtime.CompilerServices;

namespace Varkent.Content.Sounds.Kit;

/// <summary>Turns recipes into clips. Each is named after the field that holds it, and its peak sets its place in the mix.</summary>
internal static class Clips
{
    /// <summary>Hertz below which nothing is heard and speakers only strain.</summary>
    private const float Rumble = 25;

    /// <summary>Takes of a varied sound, each a little off the last in pitch.</summary>
    private const int VariedTakes = 3;
    private const float VariedDetune = 0.035f;

    /// <summary>A sound that is the same every time, such as a chime.</summary>
    public static AudioClip Sound(
        float seconds,
        float peak,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Made(name, seconds, peak, recipe, loops: false, varies: false);

    /// <summary>A sound that is heard again and again, and so comes in three takes at slightly different pitches.</summary>
    public static AudioClip Varied(
        float seconds,
        float peak,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Made(name, seconds, peak, recipe, loops: false, varies: true);

    /// <summary>A sound for repeating. Whatever the recipe gives past the end is folded onto the start.</summary>
    public static AudioClip Loop(
        float seconds,
        float peak,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Made(name, seconds, peak, recipe, loops: true, varies: false);

    /// <summary>A loop that many things play at once, such as a crowd's groans, so that no two sound the same.</summary>
    public static AudioClip VariedLoop(
        float seconds,
        float peak,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Made(name, seconds, peak, recipe, loops: true, varies: true);

    public static Synth SynthFor(string name, int take) =>
        new(name.Aggregate(take, (seed, letter) => seed * 31 + letter));

    private static AudioClip Made(
        string name,
        float seconds,
        float peak,
        Func<Synth, Signal> recipe,
        bool loops,
        bool varies
    ) =>
        new(
            name,
            seconds,
            take =>
                loops
                    ? Close(recipe(SynthFor(name, take)), seconds, peak)
                    : Finish(recipe(SynthFor(name, take)), seconds, peak)
        )
        {
            IsLoop = loops,
            TakeCount = varies ? VariedTakes : 1,
            Detune = varies ? VariedDetune : 0,
        };

    private static float[] Close(Signal signal, float seconds, float peak) =>
        signal.Wrapped(seconds).Repeating(loop => loop.HighPass(Rumble)).Level(peak).Samples;

    private static float[] Finish(Signal signal, float seconds, float peak) =>
        signal.Lasting(seconds).HighPass(Rumble).Swell(0.0002f, seconds / 8).Level(peak).Samples;
}
