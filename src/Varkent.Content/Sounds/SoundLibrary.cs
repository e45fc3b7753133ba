using System.Reflection;
using Varkent.Game.Boot;

namespace Varkent.Content.Sounds;

/// <summary>Every sound of the game, and which of them each scene keeps at hand.</summary>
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

    public static IEnumerable<AudioClip> All => Shelves.SelectMany(On);

    /// <summary>Every sound: first what the first mission keeps at hand, then the music, then the rest.</summary>
    public static IEnumerable<AudioClip> InOrderOfNeed =>
        KeptFor(SceneIndex.Shipment).Concat(On(typeof(Music))).Concat(All).Distinct();

    /// <summary>
    /// What a scene may play: the interface's sounds everywhere; in a match also the weapons, bodies, voices,
    /// machines and stings, the air of its own map, and the undead only where they walk; and the scene's music.
    /// </summary>
    public static IEnumerable<AudioClip> For(Scene scene) => KeptFor(scene.Index).Concat(SceneMusic.ClipsOf(scene));

    private static IEnumerable<AudioClip> KeptFor(int sceneIndex)
    {
        if (sceneIndex is < SceneIndex.Shipment or > SceneIndex.Zombie)
            return On(typeof(UiSounds));
        var air = WorldSounds.Ambience(sceneIndex);
        return Shelves
            .Where(shelf => shelf != typeof(ZombieSounds) || sceneIndex == SceneIndex.Zombie)
            .SelectMany(On)
            .Where(clip => !clip.IsLetGoWhenSilent && (clip == air || !WorldSounds.Ambiences.Contains(clip)));
    }

    private static IEnumerable<AudioClip> On(Type shelf) =>
        shelf
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);
}
