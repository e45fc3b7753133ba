namespace Varkent.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int Rate = AudioClip.SampleRate;

    private readonly World world = new();
    private readonly Mixer mixer = new();

    public MixerTests() => world.Audio.Mixer = mixer;

    [Theory]
    [InlineData(0.3f, 1, 0.3f)]
    [InlineData(0.8f, 3, 0.95f)]
    public void The_mix_reaches_the_device_untouched_until_it_would_clip(float level, int voices, float peak)
    {
        var clip = Tone(0.5f, 440, level);
        for (int i = 0; i < voices; i++)
            world.Audio.Play(clip);

        var heard = Hear(0.2f);

        Assert.Equal(peak, heard.Max(MathF.Abs), 0.005f);
        Assert.Equal(voices == 1, mixer.LowestLimiterGain == 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void A_loop_runs_on_through_its_seam_without_a_step(float pitch)
    {
        const float Level = 0.5f;
        const float Hertz = 440;
        PlayLoop(Tone(0.1f, Hertz, Level, loops: true), pitch);

        var heard = Hear(0.35f);

        float steepest = Level * MathF.Tau * Hertz * pitch / Rate;
        var steps = Enumerable.Range(Rate / 20, heard.Length / 2 - Rate / 20 - 1);
        Assert.All(steps, i => Assert.InRange(MathF.Abs(heard[2 * i + 2] - heard[2 * i]), 0, steepest * 1.02f));
        Assert.Equal(Level, heard[^(Rate / 10)..].Max(MathF.Abs), 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_let_go_when_silent_is_held_while_any_play_of_it_sounds(bool letGo)
    {
        int makes = 0;
        var clip = new AudioClip(
            "Piece",
            0.1f,
            _ =>
            {
                makes++;
                return new float[Rate / 10];
            }
        )
        {
            IsLetGoWhenSilent = letGo,
        };
        clip.MakeTakes();
        world.Audio.Play(clip);
        Hear(0.06f);
        world.Audio.Play(clip);

        Hear(0.06f); // the first has ended, the second plays on
        clip.MakeTakes();
        Assert.Equal(1, makes);

        Hear(0.2f);
        clip.MakeTakes();
        Assert.Equal(letGo ? 2 : 1, makes);
    }

    [Fact]
    public async Task A_scene_on_its_arrival_lets_go_of_the_sounds_it_was_not_built_to_play_unless_they_sound()
    {
        Dictionary<string, int> makes = [];
        AudioClip Counted(string name) =>
            new(
                name,
                0.5f,
                _ =>
                {
                    makes[name] = makes.GetValueOrDefault(name) + 1;
                    return new float[Rate / 2];
                }
            );
        AudioClip[] clips = [Counted("Wanted"), Counted("Unwanted"), Counted("Sounding")];
        foreach (var clip in clips)
            clip.MakeTakes();
        world.Audio.Play(clips[2]);
        Hear(0.05f);

        var next = new Scene(1);
        await world.Audio.MakeAhead(next, [clips[0]]).WaitAsync(TestContext.Current.CancellationToken);
        world.Activate(new Scene(2)); // not the scene that was built: nothing is let go
        foreach (var clip in clips)
            clip.MakeTakes();
        Assert.Equal([1, 1, 1], makes.Values);

        world.Activate(next);
        foreach (var clip in clips)
            clip.MakeTakes();
        Assert.Equal([1, 2, 1], makes.Values);
    }

    /// <summary>
    /// A packed loop, played detuned through the mixer across its blocks and its seam, sounds sample for sample as
    /// the same loop held whole.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    [InlineData(0.61f)]
    public void A_packed_loop_plays_as_the_whole_one_across_its_blocks_and_its_seam(float pitch)
    {
        int frames = PackedPcm.BlockFrames * 2 + 500;
        var samples = new short[2 * frames];
        for (int i = 0; i < frames; i++)
        {
            // A saw that jumps at the seam: a read from the wrong block or the wrong end would be heard.
            samples[2 * i] = (short)(i * 30000 / frames - 15000);
            samples[2 * i + 1] = (short)(9000 * MathF.Sin(i * 0.003f));
        }

        // Each in a mixer of its own, in this class, whose tests run one at a time: a scene arriving in another lets
        // go of the clips it does not want.
        float[] Heard(Take take)
        {
            var alone = new MixerTests();
            var clip = new AudioClip("Loop", frames / (float)Rate, _ => take) { IsStereo = true, IsLoop = true };
            clip.MakeTakes();
            alone.PlayLoop(clip, pitch);
            return alone.Hear(0.8f);
        }

        var whole = Heard(new Take(samples));
        var packed = Heard(new Take(PackedPcm.Of(samples, isStereo: true)));

        Assert.True(whole.Max(MathF.Abs) > 0.3f);
        Assert.Equal(whole, packed);
    }

    /// <summary>
    /// A sound made as floats is kept packed, in less room than its steps, and comes back as exactly the steps that
    /// rounding gives, over several stretches and a part one; a stereo one still plays its sides apart.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 3 * PackedPcm.BlockFrames + 77)]
    [InlineData(true, 2 * PackedPcm.BlockFrames + 5)]
    public void A_sound_made_as_floats_is_kept_packed_as_its_rounded_steps(bool isStereo, int frames)
    {
        int sides = isStereo ? 2 : 1;
        // A tone on the left over one past full scale at the start, and silence on the right.
        float[] made =
        [
            .. Enumerable
                .Range(0, frames * sides)
                .Select(i => i % sides == 1 ? 0 : (i < 8 ? 1.3f : 0.8f * MathF.Sin(i / sides * 0.02f))),
        ];
        var clip = new AudioClip("Made", frames / (float)Rate, _ => made) { IsStereo = isStereo, IsLoop = true };

        var take = clip.MakeTakes()[0];

        Assert.Equal(Pcm.From(made), take.Samples());
        if (frames > 1)
            Assert.InRange(take.Size, 1, made.Length); // at most one byte a sample, half of its steps
        if (!isStereo)
            return;
        PlayLoop(clip, 1);
        var heard = Hear(0.4f);
        Assert.True(heard.Where((_, i) => i % 2 == 0).Max(MathF.Abs) > 0.2f);
        Assert.Equal(0, heard.Where((_, i) => i % 2 == 1).Max(MathF.Abs));
    }

    private void PlayLoop(AudioClip clip, float pitch) =>
        world
            .Scene.Add("Speaker")
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    Pitch = pitch,
                }
            )
            .Play();

    /// <summary>A sine of a whole number of waves, made before it is played.</summary>
    private static AudioClip Tone(float seconds, float hertz, float level, bool loops = false)
    {
        var clip = new AudioClip(
            "Tone",
            seconds,
            _ =>
                [
                    .. Enumerable
                        .Range(0, (int)(seconds * Rate))
                        .Select(i => level * MathF.Sin(MathF.Tau * hertz * i / Rate)),
                ]
        )
        {
            IsLoop = loops,
        };
        clip.MakeTakes();
        return clip;
    }

    /// <summary>Steps the world a frame at a time, handing the device what each frame adds; interleaved stereo.</summary>
    private float[] Hear(float seconds)
    {
        const int FrameSamples = Rate / 50;
        var heard = new float[2 * (int)(seconds * Rate / FrameSamples) * FrameSamples];
        for (int at = 0; at < heard.Length; at += 2 * FrameSamples)
        {
            world.Step(FrameSamples / (float)Rate);
            mixer.Render(heard.AsSpan(at, 2 * FrameSamples));
        }
        return heard;
    }
}
