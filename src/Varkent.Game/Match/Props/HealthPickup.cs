/*
 * Heals the player when he enters the trigger or PickUpItem is called. At full health it only
 * plays a sound and the kit stays. Removal, by time or by use, destroys the parent object, so this
 * component must sit on a child.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Kit;

namespace Varkent.Game.Match;

/// <summary>The trigger of a dropped health kit, on a child of the kit's object.</summary>
public sealed class HealthPickup : Component, ITriggerEnter
{
    private const float Volume = 0.75f;
    private const float FlashLife = 3;

    /// <summary>The template of the flash laid over the HUD.</summary>
    public SceneObject? HealthEffect2D;

    /// <summary>Seconds that it lies there.</summary>
    public required float DestroyAfter;
    public float HealthToAdd = 25;
    public bool RemoveOnUse = true;
    public AudioClip? PickupSound;
    public AudioClip? FullSound;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            PickUpItem();
    }

    public void PickUpItem()
    {
        if (Scene.First<FPSPlayer>() is not { } player)
            return;
        if (player.HitPoints >= player.MaximumHitPoints)
        {
            Play(FullSound);
            return;
        }
        player.HealPlayer(HealthToAdd);
        // Without a pickup sound the flash and the HealthGain signal are left out too; the healing
        // has already happened.
        if (PickupSound is not null)
        {
            Flash();
            player.HealthGain = true;
            Play(PickupSound);
        }
        if (RemoveOnUse)
            Object.Parent!.Destroy();
    }

    protected override void OnCreated() => Object.Parent!.Destroy(DestroyAfter);

    private void Flash()
    {
        // Needs an object tagged as the touch panel to hang the flash on; with none, nothing is
        // shown.
        if (HealthEffect2D is not null && Scene.FindTagged(Tags.TouchPanel) is { } panel)
            Scene.Create(HealthEffect2D, panel).Destroy(FlashLife);
    }

    private void Play(AudioClip? clip)
    {
        // Played at a position, not from a source on the kit, which may be destroyed in the same
        // call.
        if (clip is not null)
            OneShotAudio.Play(World, clip, Transform.Position, Volume);
    }
}
