using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Soldiers;

/// <summary>The robot's grenade. It flies a set arc to its marker and bursts there; armour is no help against it.</summary>
public sealed class Grenade : Component, ITriggerEnter
{
    /// <summary>Seconds it stays after the blast, for its sound.</summary>
    private const float Afterlife = 1;

    /// <summary>The first row whose range in metres reaches the player counts.</summary>
    private static readonly (float Range, int Damage)[] Blast = [(5, 10), (8, 20)];

    public AudioClip? ExplosionSound;

    private SceneObject? destination;

    /// <summary>The robot that threw it, who is what the player must have seen coming.</summary>
    private Transform? thrower;

    public bool HasExploded { get; private set; }

    public void Launch(SceneObject marker, float firingAngle, float gravity, Transform thrownBy)
    {
        (destination, thrower) = (marker, thrownBy);
        Run(SimulateProjectile(marker.Transform.Position, firingAngle * Mathf.Deg2Rad, gravity));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object == destination)
            Explode();
    }

    private IEnumerable<Wait> SimulateProjectile(Vector3 landing, float radians, float gravity)
    {
        float distance = Vector3.Distance(Transform.Position, landing);
        float speed = MathF.Sqrt(distance * gravity / MathF.Sin(2 * radians));
        var (up, ahead) = (speed * MathF.Sin(radians), speed * MathF.Cos(radians));
        var (start, frame) = Pose.Looking(Transform.Position, landing);
        Transform.Rotation = frame;
        for (float t = 0; t * ahead < distance && !HasExploded; t += Time.Delta)
        {
            Transform.Position = start + frame * new Vector3(0, up * t - gravity * t * t / 2, ahead * t);
            yield return Wait.Frame;
        }
        Explode();
    }

    private void Explode()
    {
        if (HasExploded)
            return;
        HasExploded = true;
        Scene.Find(Names.FpsWeapons)?.Get<IBlastEffect>()?.ExplosionEffect(Transform.Position);
        Audio.PlayAt(ExplosionSound, Transform.Position);
        if (Scene.Find(Names.FpsPlayer)?.Get<FPSPlayer>() is { } player)
        {
            float distance = Transform.DistanceTo(player.Transform);
            if (Array.Find(Blast, ring => distance <= ring.Range).Damage is > 0 and var damage)
            {
                float health = player.HitPoints;
                player.ApplyDamage(damage, null, false);
                // It comes past the armour, so the blow is health alone.
                Scene.First<IDamageTally>()?.Count(health - MathF.Max(player.HitPoints, 0), thrower);
            }
        }
        foreach (var visual in Object.Children)
            visual.Active = false;
        destination?.Destroy();
        Object.Destroy(Afterlife);
    }
}
