using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

/// <summary>A barrel or a grenade: it blasts once, and hurts whatever it can see within its radius.</summary>
public sealed class ExplosiveObject : Component, IDamageReceiver
{
    /// <summary>What the player takes from any blast that reaches him, however near.</summary>
    private const float PlayerDamage = 5;

    public float hitPoints = 100;

    /// <summary>At the centre; it falls evenly to nothing at the radius.</summary>
    public float explosionDamage = 200;

    /// <summary>Seconds from the fatal hit to the blast.</summary>
    public float damageDelay = 0.2f;

    /// <summary>Metres a second given to a loose body at the centre.</summary>
    public float blastForce = 5;
    public float radius = 7;
    public LayerMask blastMask = LayerMask.DefaultRays;

    /// <summary>It goes back to its pool afterwards instead of being destroyed.</summary>
    public bool pooled;
    public bool detonated;

    private float initialHitPoints;
    private Vector3 centre;

    public bool HurtByBlasts => false;

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        if (hitPoints > 0 || detonated)
            return;
        detonated = true;
        Run(Blast());
    }

    public void ResetExplosiveObject()
    {
        (detonated, hitPoints) = (false, initialHitPoints);
        SetPresent(true);
    }

    protected override void OnCreated() => initialHitPoints = hitPoints;

    protected override void OnEnabled() => ResetExplosiveObject();

    private IEnumerable<Wait> Blast()
    {
        yield return Wait.Seconds(damageDelay);
        centre = Object.Require<Collider>().Bounds.Center;
        Scene.First<WeaponEffects>()?.ExplosionEffect(centre);
        SetPresent(false);
        var source = Object.Require<AudioSource>();
        source.Pitch = Random.Range(0.75f, 1) * Time.Scale;
        source.Play();

        List<Collider> inRange = [];
        Physics.OverlapSphere(centre, radius, inRange, blastMask);
        inRange.ForEach(Strike);

        while (source.IsPlaying)
            yield return Wait.Seconds(0.2f);
        if (pooled)
            Object.Active = false;
        else
            Object.Destroy();
    }

    private void SetPresent(bool present)
    {
        foreach (var part in Object.GetAllInChildren<Component>())
        {
            if (part is Renderer or Collider or RigidBody or Canvas)
                part.Enabled = present;
        }
    }

    private void Strike(Collider target)
    {
        var towards = target.Bounds.Center - centre;
        float amount = explosionDamage * Mathf.Clamp01(1 - towards.Length() / radius);
        if (amount < 1 || !Physics.Raycast(centre, towards.Normalized, out var hit, 2 * radius, blastMask))
            return;
        if (hit.Collider != target)
            return;
        Hurt(target.Object, amount);
        target.Body?.AddExplosion(blastForce * target.Body.Mass, centre, radius, upward: 1);
    }

    private void Hurt(SceneObject target, float amount)
    {
        bool zombie = target.Root.Get<ZombieHealthManager>() is not null;
        switch (target.Layer)
        {
            case Layers.Default when target.Get<IDamageReceiver>() is { HurtByBlasts: true } prop:
                prop.ApplyDamage(amount);
                break;
            case Layers.Default when !zombie:
                target.Get<PlayerHitTarget>()?.ShotTypeFunc(KillKeys.SoldierBlasted, (int)amount, Transform);
                break;
            case Layers.Creature when zombie:
                target.Get<PlayerHitTarget>()?.ShotTypeFunc(KillKeys.ZombieBlasted, (int)amount, Transform);
                break;
            case Layers.Player when target.Get<FPSPlayer>() is not null:
                Scene.First<GameManager>()?.ApplyDemagePlayer(PlayerDamage, Transform);
                break;
        }
    }
}
