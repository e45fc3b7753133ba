using Varkent.Content.Sounds;
using Varkent.Harness.Sounds;

namespace Varkent.Game.Tests.Sounds;

public class SoundTests
{
    private const int Rate = AudioClip.SampleRate;

    [Fact]
    public void Every_sound_is_clean_and_sits_in_its_family_band()
    {
        var faults = SoundLibrary
            .All.AsParallel()
            .Select(SoundFigures.Of)
            .SelectMany(sound => SoundChecks.Faults(sound).Select(fault => $"{sound.Name}: {fault}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A made sound is kept on disk under its name: two of one name would keep overwriting each other.</summary>
    [Fact]
    public void Every_sound_has_a_name_of_its_own_that_makes_a_plain_file_name()
    {
        var names = SoundLibrary.All.Select(clip => clip.Name).ToList();

        Assert.Empty(names.GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.All(names, name => Assert.Matches("^[A-Za-z0-9]+$", name));
    }

    [Fact]
    public void The_busiest_moment_of_a_match_barely_touches_the_limiter()
    {
        const double MostCut = 4;

        Assert.InRange(FightMix.Measure().LimiterCut, 0, MostCut);
    }

    [Theory]
    [InlineData("Hover", "clips")]
    [InlineData("Dock", "clicks at its loop")]
    [InlineData("StepConcrete", "outside the footstep band")]
    [InlineData("Explosion", "outside the blast band")]
    [InlineData("Menu", "music must loop")]
    [InlineData("Pistol", "takes are alike")]
    [InlineData("Glass", "takes differ by")]
    [InlineData("Mine", "sits off 0")]
    public void The_checks_hear_each_fault(string name, string fault)
    {
        var clip = name switch
        {
            // A button as loud as it can be.
            "Hover" => Clip(name, 0.1f, i => Tone(i, 1000)),
            // A hum cut off half-way through a wave, so that the loop jumps.
            "Dock" => Clip(name, 1.0113f, i => 0.03f * Tone(i, 110), loops: true),
            // A footstep at a gunshot's loudness.
            "StepConcrete" => Clip(name, 0.3f, i => 0.5f * Tone(i, 900) * Fading(i, 0.3f)),
            // A blast barely louder than a footstep.
            "Explosion" => Clip(name, 2, i => 0.03f * Tone(i, 80) * Fading(i, 2)),
            // A piece far too short to loop through a match.
            "Menu" => Clip(name, 10, i => 0.15f * Tone(i, 220), loops: true),
            // Three takes of one shot.
            "Pistol" => ClipOfTakes(name, 0.5f, (_, i) => 0.3f * Tone(i, 300) * Fading(i, 0.5f), takes: 3),
            // Shards whose second take is far quieter than the others.
            "Glass" => ClipOfTakes(
                name,
                0.5f,
                (take, i) => (take == 1 ? 0.02f : 0.3f) * Noise(i) * Fading(i, 0.5f),
                takes: 3
            ),
            // Air with a bias under it.
            _ => Clip(name, 2, i => 0.02f + 0.03f * Tone(i, 200), loops: true),
        };

        Assert.Contains(SoundChecks.Faults(SoundFigures.Of(clip)), found => found.Contains(fault));
    }

    [Fact]
    public void A_clean_loop_of_a_whole_number_of_waves_passes()
    {
        var clip = Clip("Desert", 2, i => 0.03f * Tone(i, 150), loops: true);

        Assert.Empty(SoundChecks.Faults(SoundFigures.Of(clip)));
    }

    private static AudioClip Clip(string name, float seconds, Func<int, float> sample, bool loops = false) =>
        ClipOfTakes(name, seconds, (_, frame) => sample(frame), loops);

    /// <param name="sample">Gives a take's sample, by the take's number and the sample's.</param>
    private static AudioClip ClipOfTakes(
        string name,
        float seconds,
        Func<int, int, float> sample,
        bool loops = false,
        int takes = 1
    ) =>
        new(name, seconds, take => [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(frame => sample(take, frame))])
        {
            IsLoop = loops,
            TakeCount = takes,
        };

    private static float Tone(int frame, float hertz) => MathF.Sin(MathF.Tau * hertz * frame / Rate);

    /// <summary>Noise that differs from frame to frame but is the same in every run.</summary>
    private static float Noise(int frame) => MathF.Sin(frame * 12.9898f) * 43758.547f % 1;

    private static float Fading(int frame, float seconds) => MathF.Exp(-6f * frame / (seconds * Rate));
}
