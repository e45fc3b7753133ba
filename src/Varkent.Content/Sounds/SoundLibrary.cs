using System.Reflection;

namespace Varkent.Content.Sounds;

/// <summary>Every sound of the game, in the order in which a player first needs them.</summary>
public static class SoundLibrary
{
    private static readonly Type[] Shelves =
    [
        typeof(UiSounds),
        typeof(Music),
        typeof(GunSounds),
        typeof(ImpactSounds),
        typeof(VoiceSounds),
        typeof(WorldSounds),
        typeof(ZombieSounds),
    ];

    public static IEnumerable<AudioClip> All =>
        Shelves
            .SelectMany(shelf => shelf.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

    /// <summary>Makes on this thread all that are kept; long music is made for each scene that plays it.</summary>
    public static void MakeAll()
    {
        foreach (var clip in All.Where(clip => !clip.IsLetGoWhenSilent))
            clip.MakeTakes();
    }

    /// <summary>Makes those on one background thread, so that none is missed the first time it is played.</summary>
    public static void MakeInBackground() =>
        new Thread(MakeAll)
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
}
