namespace Varkent.Game.Kit;

/// <summary>A clip played once at a place in the world.</summary>
public static class OneShotAudio
{
    private const float AudibleMetres = 500;

    public static void Play(World world, AudioClip? clip, Vector3 position, float volume = 1, float minDistance = 1) =>
        world.Audio.PlayAt(clip, position, volume, 1, 1, minDistance, AudibleMetres);
}
