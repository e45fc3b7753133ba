using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

/// <summary>A fuel drum that shrugs off bullets, but goes up when something of metal is thrown against it.</summary>
public sealed class BarrelExplosion : Component, ITriggerEnter
{
    private const int SoldierDamage = 100;

    /// <summary>Seconds.</summary>
    private const float EffectLife = 1;
    private const float RemainsLife = 1.5f;

    /// <summary>The whole drum, with what makes it solid.</summary>
    public required SceneObject Barrel;
    public required SceneObject ExplosionEffect;
    public required AudioClip ExplosionSound;
    public float Radius = 10;
    public LayerMask OverlapMask = LayerMask.All;

    private bool hasExploded;

    public void OnTriggerEnter(Collider other)
    {
        // Only loose things: a steel floor or wall that it stands against is no threat to it.
        if (other.Object.Tag != Tags.Metal || other.Body is null || hasExploded)
            return;
        BarrelExplode();
        other.Object.Destroy();
    }

    public void BarrelExplode()
    {
        if (hasExploded)
            return;
        hasExploded = true;
        Barrel.Active = false;
        Scene.Create(ExplosionEffect, Transform.Pose).Destroy(EffectLife);
        Object.Require<AudioSource>().PlayOneShot(ExplosionSound);

        List<Collider> collidersToDestroy = [];
        Physics.OverlapSphere(Transform.Position, Radius, collidersToDestroy, OverlapMask);
        var flesh = collidersToDestroy.Select(found => found.Object).Where(part => part.Tag == Tags.Flesh);
        foreach (var soldier in flesh.Select(part => part.GetInParent<NPC>()).OfType<NPC>().Distinct())
            soldier.GetHit(SoldierDamage, Transform);
        Object.Destroy(RemainsLife);
    }

    protected override void OnCreated() => (Barrel.Active, ExplosionEffect.Active) = (true, false);

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Space) && World.State<LaunchOptions>().DebugOverlay)
            BarrelExplode();
    }
}

/// <summary>Keeps its object, the warning sign over a barrel, turned to the player.</summary>
public sealed class FlammableBarrel : Component
{
    private SceneObject? fpsPlayer;

    protected override void OnStarted() => fpsPlayer = Scene.FindTagged(Tags.Player);

    protected override void OnFrame()
    {
        if (fpsPlayer.Exists())
            Transform.LookAt(fpsPlayer.Transform.Position);
    }
}
