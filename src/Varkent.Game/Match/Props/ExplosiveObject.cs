/*
 * Takes damage until its hit points run out, then runs one delayed blast as a routine. ApplyDamage
 * is the way in for shots and for a fuse alike, and Detonated bars a second blast until a reset.
 * Blast hides the object and passes each collider in range to Strike, which checks distance and
 * cover before Hurt picks the receiver by layer. Enabling the object resets it, so a pooled one
 * can be used again.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

/// <summary>A barrel or a grenade: it blasts once, and hurts whatever it can see within its radius.</summary>
public sealed class ExplosiveObject : Component, IDamageReceiver, IFusedCharge
{
    /// <summary>What the player takes from any blast that reaches him, however near.</summary>
    private const float PlayerDamage = 5;

    public float HitPoints = 100;

    /// <summary>At the centre; it falls evenly to nothing at the radius.</summary>
    public float ExplosionDamage = 200;

    /// <summary>Seconds from the fatal hit to the blast.</summary>
    public float DamageDelay = 0.2f;

    /// <summary>Metres a second given to a loose body at the centre.</summary>
    public float BlastForce = 5;
    public float Radius = 7;
    public LayerMask BlastMask = LayerMask.DefaultRays;

    /// <summary>It goes back to its pool afterwards instead of being destroyed.</summary>
    public bool Pooled;
    public bool Detonated;

    private float initialHitPoints;
    private Vector3 centre;

    /// <summary>
    /// Hurt skips receivers that return false here, so one barrel's blast does not set off the
    /// next.
    /// </summary>
    public bool HurtByBlasts => false;

    bool IFusedCharge.Detonated => Detonated;

    /// <summary>
    /// Deals exactly the hit points that are left, so they reach 0 and the blast starts, still
    /// after DamageDelay.
    /// </summary>
    void IFusedCharge.Detonate() => ApplyDamage(HitPoints);

    public void ApplyDamage(float damage)
    {
        HitPoints -= damage;
        if (HitPoints > 0 || Detonated)
            return;
        Detonated = true;
        Run(Blast());
    }

    public void ResetExplosiveObject()
    {
        (Detonated, HitPoints) = (false, initialHitPoints);
        SetPresent(true);
    }

    /// <summary>
    /// Has to be read before the first reset, which would otherwise set the hit points to 0.
    /// </summary>
    protected override void OnCreated() => initialHitPoints = HitPoints;

    protected override void OnEnabled() => ResetExplosiveObject();

    private IEnumerable<Wait> Blast()
    {
        yield return Wait.Seconds(DamageDelay);
        centre = Object.Require<Collider>().Bounds.Center;
        Scene.First<WeaponEffects>()?.ExplosionEffect(centre);
        // Its own colliders go off before the search and before the rays, which start inside them.
        SetPresent(false);
        var source = Object.Require<AudioSource>();
        source.Pitch = Random.Range(0.75f, 1) * Time.Scale;
        source.Play();

        List<Collider> inRange = [];
        Physics.OverlapSphere(centre, Radius, inRange, BlastMask);
        inRange.ForEach(Strike);

        // The sound plays from this object, so removing it sooner would cut the sound short.
        while (source.IsPlaying)
            yield return Wait.Seconds(0.2f);
        if (Pooled)
            Object.Active = false;
        else
            Object.Destroy();
    }

    private void SetPresent(bool present)
    {
        foreach (var part in Object.GetAllInChildren<Component>())
        {
            // The audio source and this component are not listed, so the sound and the routine
            // carry on while it is hidden.
            if (part is Renderer or Collider or RigidBody or Canvas)
                part.Enabled = present;
        }
    }

    private void Strike(Collider target)
    {
        var towards = target.Bounds.Center - centre;
        // With the default values a target 3.5 m away takes 200 * (1 - 3.5 / 7) = 100. Distance
        // runs to the centre of its bounds, so a large collider that only reaches in with its edge
        // can get 0 and is skipped.
        float amount = ExplosionDamage * Mathf.Clamp01(1 - towards.Length() / Radius);
        if (amount < 1 || !Physics.Raycast(centre, towards.Normalized, out var hit, 2 * Radius, BlastMask))
            return;
        // Whatever the ray meets first shields what lies behind it.
        if (hit.Collider != target)
            return;
        Hurt(target.Object, amount);
        // Scaled by mass so that light and heavy bodies gain the same speed.
        target.Body?.AddExplosion(BlastForce * target.Body.Mass, centre, Radius, upward: 1);
    }

    private void Hurt(SceneObject target, float amount)
    {
        bool zombie = target.Root.Get<ZombieHealthManager>() is not null;
        switch (target.Layer)
        {
            // Comes before the soldier case, which shares its layer, so a breakable prop is
            // handled here.
            case Layers.Default when target.Get<IDamageReceiver>() is { HurtByBlasts: true } prop:
                prop.ApplyDamage(amount);
                break;
            case Layers.Default when !zombie:
                target.Get<PlayerHitTarget>()?.RouteShot(KillKeys.SoldierBlasted, (int)amount, Transform);
                break;
            case Layers.Creature when zombie:
                target.Get<PlayerHitTarget>()?.RouteShot(KillKeys.ZombieBlasted, (int)amount, Transform);
                break;
            case Layers.Player when target.Get<FPSPlayer>() is not null:
                Scene.First<GameManager>()?.ApplyDamageToPlayer(PlayerDamage, Transform);
                break;
        }
    }
}
