using Varkent.Game.FirstPersonRig;
using Varkent.Game.Kit;

namespace Varkent.Game.Match;

/// <summary>The trigger of a dropped health kit, on a child of the kit's object.</summary>
public sealed class HealthPickup : Component, ITriggerEnter
{
    private const float Volume = 0.75f;
    private const float FlashLife = 3;

    /// <summary>The template of the flash laid over the HUD.</summary>
    public SceneObject? healthEffect2D;

    /// <summary>Seconds that it lies there.</summary>
    public required float destroy_after;
    public float healthToAdd = 25;
    public bool removeOnUse = true;
    public AudioClip? pickupSound;
    public AudioClip? fullSound;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            PickUpItem();
    }

    public void PickUpItem()
    {
        if (Scene.First<FPSPlayer>() is not { } player)
            return;
        if (player.hitPoints >= player.maximumHitPoints)
        {
            Play(fullSound);
            return;
        }
        player.HealPlayer(healthToAdd);
        if (pickupSound is not null)
        {
            Flash();
            player.healthgain = true;
            Play(pickupSound);
        }
        if (removeOnUse)
            Object.Parent!.Destroy();
    }

    protected override void OnCreated() => Object.Parent!.Destroy(destroy_after);

    private void Flash()
    {
        if (healthEffect2D is not null && Scene.FindTagged(Tags.TouchPanel) is { } panel)
            Scene.Create(healthEffect2D, panel).Destroy(FlashLife);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            OneShotAudio.Play(World, clip, Transform.Position, Volume);
    }
}
