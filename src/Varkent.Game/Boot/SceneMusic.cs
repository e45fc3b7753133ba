namespace Varkent.Game.Boot;

/// <summary>Applies the player's volumes in a scene that has no manager to do it, and starts its music, if any.</summary>
public sealed class SceneMusic : Component
{
    private const float FirstRunMusic = 0.5f;

    public AudioClip? Piece;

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
