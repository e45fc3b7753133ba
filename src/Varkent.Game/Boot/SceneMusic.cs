namespace Varkent.Game.Boot;

/// <summary>Applies the player's volumes in a scene that has no manager to do it, and starts its music, if any.</summary>
public sealed class SceneMusic : Component
{
    private const float FirstRunMusic = 0.5f;

    public AudioClip? Piece;

    /// <summary>What a scene may play on its own: the clips of its sources and of its music.</summary>
    public static IEnumerable<AudioClip> ClipsOf(Scene scene) =>
        scene
            .AllParts.Select(part =>
                part switch
                {
                    AudioSource source => source.Clip,
                    SceneMusic music => music.Piece,
                    _ => null,
                }
            )
            .OfType<AudioClip>();

    protected override void OnCreated()
    {
        Audio.ListenerVolume = Store.HasKey(Keys.Sound) ? Store.Volume(Keys.Sound) : 1;
        Object.Add(
            new AudioSource
            {
                Clip = Piece,
                Volume = Store.HasKey(Keys.Music) ? Store.Volume(Keys.Music) : FirstRunMusic,
                Loop = true,
                IgnoresListenerVolume = true,
                PlaysOnEnable = true,
            }
        );
    }
}
