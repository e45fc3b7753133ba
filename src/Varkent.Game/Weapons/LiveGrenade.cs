using Varkent.Game.Kit;

namespace Varkent.Game.Weapons;

/// <summary>A thrown grenade. When its fuse has burnt it sets off the explosive on its object.</summary>
public sealed class LiveGrenade : Component, IContactEnter
{
    /// <summary>Metres a second below which a knock makes no sound.</summary>
    private const float AudibleSpeed = 1.5f;

    public required AudioClip BounceSound;

    /// <summary>Seconds left.</summary>
    public float FuseTimeAmt;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Speed > AudibleSpeed)
            OneShotAudio.Play(World, BounceSound, contact.Point, volume: 0.7f, minDistance: 3);
    }

    protected override void OnFrame()
    {
        FuseTimeAmt -= Time.Delta;
        if (FuseTimeAmt <= 0 && Object.Require<IFusedCharge>() is { Detonated: false } charge)
            charge.Detonate();
    }
}
