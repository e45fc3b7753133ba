using Varkent.Content.Sounds;

namespace Varkent.Harness.Sounds;

/// <summary>
/// The busiest moment of a match, played through the real mixer as the sound device would take it: the match music
/// at its first-run volume and the dock's air under the player's rifle on automatic, their footsteps, a soldier
/// firing back from 12 m, his bullets striking close by, and a barrel blowing up 5 m away after two seconds.
/// </summary>
public static class FightMix
{
    private const float Seconds = 6;
    private const float Frame = 1 / 60f;
    private const float FirstRunMusic = 0.5f;
    private const float FireVolume = 0.9f;
    private const float StepVolume = 0.8f;

    /// <param name="Peak">Decibels of the loudest sample that reached the device.</param>
    /// <param name="Loudness">Decibels of the loudest tenth of a second.</param>
    /// <param name="MeanLoudness">Decibels over the whole moment.</param>
    /// <param name="LimiterCut">Decibels by which the limiter turned the mix down at the worst moment.</param>
    public sealed record Figures(double Peak, double Loudness, double MeanLoudness, double LimiterCut);

    public static Figures Measure()
    {
        var world = new World(seed: 1);
        world.Scene.Add("Ears").Add(new AudioListener());
        var mixer = new Mixer();
        world.Audio.Mixer = mixer;
        AudioClip[] heard =
        [
            Music.Match,
            WorldSounds.Dock,
            GunSounds.Rifle,
            GunSounds.SoldierShot,
            ImpactSounds.StepConcrete,
            ImpactSounds.Concrete,
            ImpactSounds.Explosion,
        ];
        foreach (var clip in heard)
            clip.MakeTakes();

        world.Audio.Play(Music.Match, FirstRunMusic);
        world.Audio.Play(WorldSounds.Dock);
        var stereo = new List<float>();
        int frames = 0;
        for (int step = 0; step < Seconds / Frame; step++)
        {
            Act(world, step * Frame);
            world.Step(Frame);
            int due = (int)Math.Round((step + 1) * Frame * AudioClip.SampleRate) - frames;
            var block = new float[2 * due];
            mixer.Render(block);
            stereo.AddRange(block);
            frames += due;
        }

        var sides = SoundFigures.Sides([.. stereo], isStereo: true);
        var (loudest, mean) = Loudness.Of(sides);
        return new(
            Math.Round(SoundFigures.Decibels(sides.Max(side => side.Max(MathF.Abs))), 1),
            Math.Round(loudest, 1),
            Math.Round(mean, 1),
            Math.Round(-SoundFigures.Decibels(mixer.LowestLimiterGain), 1)
        );
    }

    /// <summary>What happens in the frame that starts at a time.</summary>
    private static void Act(World world, float time)
    {
        var audio = world.Audio;
        if (Every(time, 0.1f))
            audio.Play(GunSounds.Rifle, FireVolume);
        if (Every(time, 0.4f))
            audio.Play(ImpactSounds.StepConcrete, StepVolume);
        if (Every(time + 0.05f, 0.15f))
        {
            audio.PlayAt(GunSounds.SoldierShot, new Vector3(-4, 0, 12));
            audio.PlayAt(
                ImpactSounds.Concrete,
                new Vector3(world.Random.Range(-3f, 3f), 0, world.Random.Range(1f, 4f))
            );
        }
        if (Every(time, 2) && time > 1)
            audio.PlayAt(ImpactSounds.Explosion, new Vector3(3, 0, 4));
    }

    /// <summary>True in the one frame of each period in which its beat falls.</summary>
    private static bool Every(float time, float period) => time % period < Frame;
}
