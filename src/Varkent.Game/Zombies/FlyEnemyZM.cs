using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Zombies;

/// <summary>
/// The winged creature: it flies into the hall, dives at the player's head and hovers before it, pecking. It keeps
/// its distance from his eyes, coming no nearer on its own side of him, and backs off when he walks into it, so
/// that it never flies through his view or fills it.
/// </summary>
public sealed class FlyEnemyZM : Creature, IQuarry
{
    private const float StartPointReached = 1;

    /// <summary>Metres from the player's eyes at which it hovers: at the end of a blind dive, and once it has spotted him.</summary>
    private const float DiveDistance = 1.6f;
    private const float HoverDistance = 2;

    /// <summary>Metres past its place that still count as being there.</summary>
    private const float Arrival = 0.15f;

    /// <summary>Metres from the player's middle to his head.</summary>
    private const float HeadHeight = 0.7f;

    /// <summary>Metres between two that hover, and metres a second at which they make that room.</summary>
    private const float ElbowRoom = 1.4f;
    private const float SidlingSpeed = 0.8f;

    private static readonly Vector3 BodySize = new(0.5f, 0.3f, 0.7f);

    /// <summary>Where it flies before it looks for the player.</summary>
    public SceneObject DestinationPoint = null!;

    /// <summary>Metres within which it spots him.</summary>
    public int Range;

    /// <summary>Metres a second.</summary>
    public float Speed;
    public float TurnSpeed;

    private float MyDistance = DiveDistance;
    private bool FirstPoint;

    /// <summary>Metres beside the player that it aims for, so that a flock spreads out.</summary>
    private float x;

    /// <summary>From the player's middle, which lies below the eyes that it keeps away from.</summary>
    protected override float AttackRange => MyDistance + HeadHeight;

    private Vector3 Head => Player.Position + Vector3.Up * HeadHeight;

    public void CheckPlayerInRange()
    {
        if (DistanceToPlayer < Range)
            (FirstPoint, MyDistance) = (true, HoverDistance);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        x = Random.Range(-0.5f, 0.5f);
    }

    protected override void Live()
    {
        FirstPoint |= Transform.DistanceTo(DestinationPoint.Transform) < StartPointReached;
        if (!FirstPoint)
            Fly(DestinationPoint.Transform.Position, DestinationPoint.Transform);
        else
        {
            MoveTowards(Station(), Speed);
            if (Vector3.Distance(Transform.Position, Head) <= MyDistance + Arrival)
                Hover();
            else
                TurnTowards(Player.Position - Transform.Position, TurnSpeed);
        }
        if (!PlayerInReach)
            MyAnimator.SetBool(ZombieCues.Attack, false);
    }

    protected override void Die()
    {
        Transform.EulerAngles = new(0, Transform.Forward.Heading, 0);
        Object.Add(new BoxCollider { Size = BodySize, IsTrigger = true });
        Object.Add(
            new RigidBody
            {
                Mass = 25,
                FreezeRotation = true,
                IsDebris = true,
            }
        );
        MyAnimator.SetTrigger(ZombieCues.Death);
        MyAudioSource.Play();
    }

    /// <summary>It sidles round the player, away from any other that it crowds, so that a flock rings him.</summary>
    private void Hover()
    {
        MyAnimator.SetBool(ZombieCues.Attack, true);
        var toPlayer = Player.Position - Transform.Position;
        foreach (var other in Scene.All<FlyEnemyZM>())
        {
            var apart = Transform.Position - other.Transform.Position;
            if (other.IsAlive && apart.Length() < ElbowRoom)
                Transform.Position +=
                    apart.Flat.OnPlane(toPlayer.Flat.Normalized).Normalized * SidlingSpeed * Time.Delta;
        }
        TurnTowards(toPlayer, TurnSpeed);
    }

    /// <summary>
    /// Its place before the player's eyes, on the side it comes from and shifted by its own offset, but never nearer
    /// than its distance, so that flying there never takes it through his head.
    /// </summary>
    private Vector3 Station()
    {
        var head = Head;
        var from = Transform.Position - (head + new Vector3(x, 0, 0));
        var way = from.Normalized == Vector3.Zero ? -Player.Forward : from.Normalized;
        var station = head + new Vector3(x, 0, 0) + way * MyDistance;
        var apart = station - head;
        return apart.Length() < MyDistance ? head + apart.Normalized * MyDistance : station;
    }

    private void Fly(Vector3 point, Transform watched)
    {
        MoveTowards(point, Speed);
        TurnTowards(watched.Position - Transform.Position, TurnSpeed);
    }
}
