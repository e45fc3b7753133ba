using Varkent.Game.Kit;
using Varkent.Game.Soldiers;

namespace Varkent.Game.Weapons;

/// <summary>How a surface answers a hit. Marks are indices of the pool; a surface with none takes no mark.</summary>
/// <param name="Burst">One object for all hits, moved to each; its children are particle systems.</param>
/// <param name="Rebounds">The particles fly off along the surface's normal.</param>
/// <param name="Sounds">One of them is picked at random for each hit.</param>
public sealed record SurfaceImpact(
    SceneObject Burst,
    bool Rebounds,
    AudioClip[] Sounds,
    AudioClip[] MeleeSounds,
    int[] Marks,
    int[] MeleeMarks
);

/// <summary>What hits, shots and blasts look and sound like.</summary>
public sealed class WeaponEffects : GunPart, IBlastEffect
{
    /// <summary>Metres by which a mark stands off its surface.</summary>
    private const float MarkLift = 0.025f;

    /// <summary>Metres within which a blast shakes the view.</summary>
    private const float ShakeRange = 22;

    /// <summary>By the surface's tag.</summary>
    public required Dictionary<string, SurfaceImpact> Surfaces;
    public required SurfaceImpact OtherSurface;
    public required SceneObject ZombieFleshImpact;
    public required SceneObject Explosion;
    public required ParticleSystem PlayerTracerParticles;
    public ParticleSystem? NpcTracerParticles;
    public ParticleSystem? BubbleParticles;

    /// <summary>The sound of the last hit, which a surface without sounds of its own repeats.</summary>
    private AudioClip? hitSound;

    /// <summary>Sounds are picked from a stream of their own, so that how a hit sounds never changes what follows.</summary>
    private readonly SeededRandom soundPicks = new(1);

    public void ImpactEffects(
        Collider hitCollider,
        Vector3 hitPoint,
        bool npcAttack,
        bool meleeAttack,
        Vector3 rayNormal
    )
    {
        var surface = Surfaces.GetValueOrDefault(hitCollider.Object.Tag, OtherSurface);
        bool undead = hitCollider.Object.Tag == Tags.Flesh && World.Setup.Mode == GameMode.Zombie;
        Burst(undead ? ZombieFleshImpact : surface.Burst, hitPoint, surface.Rebounds ? rayNormal : Vector3.Forward);
        if ((meleeAttack ? surface.MeleeSounds : surface.Sounds) is [_, ..] sounds)
            hitSound = soundPicks.Pick(sounds);
        OneShotAudio.Play(World, hitSound, hitPoint, npcAttack ? 1 : HitVolume(Switcher.Current), minDistance: 3);
    }

    public void BulletMarks(RayHit hit, bool meleeAttack)
    {
        var surface = Surfaces.GetValueOrDefault(hit.Object.Tag, OtherSurface);
        var marks = meleeAttack ? surface.MeleeMarks : surface.Marks;
        if (marks is [] || hit.Object.Layer is Layers.Minimap or Layers.Creature || hit.Object.Tag == Tags.NoHitMark)
            return;
        int twist = meleeAttack ? Random.Range(-70, 70) : Random.Range(-50, 50);
        var lying = Quaternion.FromTo(Vector3.Up, hit.Normal) * Quaternion.Euler(0, twist, 0);
        var mark = Pool.Spawn(Random.Pick(marks), new Pose(hit.Point + hit.Normal * MarkLift, lying));
        float size = meleeAttack ? 1 : 1 + Random.Range(-0.25f, 0.25f);
        mark.Transform.LocalScale = new Vector3(size, 1, size);
        mark.Require<DecalFade>().StickTo(hit.Object.Transform);
    }

    /// <param name="tracerDist">Metres ahead of the position at which the tracer appears.</param>
    /// <param name="tracerDistSwim">Metres behind it at which bubbles do, under water.</param>
    public void BulletTracers(
        Vector3 direction,
        Vector3 position,
        float tracerDist,
        float tracerDistSwim,
        bool isPlayer
    )
    {
        var tracers = isPlayer && !Look.ThirdPerson ? PlayerTracerParticles : NpcTracerParticles;
        var (system, ahead) = Walker.HoldingBreath ? (BubbleParticles, -tracerDistSwim) : (tracers, tracerDist);
        system?.Transform.MoveTo(new Pose(position + direction * ahead, Quaternion.LookRotation(direction)));
        system?.Emit();
    }

    public void ExplosionEffect(Vector3 position)
    {
        Burst(Explosion, position, Vector3.Forward);
        View.Shake(Mathf.InverseLerp(ShakeRange, 2, Vector3.Distance(position, View.Transform.Position)));
    }

    private static void Burst(SceneObject burst, Vector3 position, Vector3 direction)
    {
        burst.Transform.MoveTo(new Pose(position, Quaternion.LookRotation(direction)));
        foreach (var child in burst.Children)
            child.Get<ParticleSystem>()?.Emit();
    }

    /// <summary>The more hits a weapon makes in a moment, the softer each.</summary>
    private static float HitVolume(WeaponBehavior weapon) =>
        weapon switch
        {
            { State.MeleeActive: true } => 1,
            { Tuning.ProjectileCount: > 1 } => 0.2f,
            { State.SemiAuto: false } => 0.8f,
            _ => 1,
        };
}
