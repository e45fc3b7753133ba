namespace Varkent.Game.Zombies;

/// <summary>The winged creature: it flies into the hall, dives at the player's head and hovers there, pecking.</summary>
public sealed class FlyEnemyZM : Creature
{
    private const float StartPointReached = 1;

    /// <summary>Metres from the player at which it hovers: at the end of a blind dive, and once it has spotted him.</summary>
    private const float DiveDistance = 0.9f;
    private const float HoverDistance = 2;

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
    public float speed;
    public float turnspeed;

    private float MyDistance = DiveDistance;
    private bool FirstPoint;

    /// <summary>Metres beside the player that it aims for, so that a flock spreads out.</summary>
    private float x;

    protected override float AttackRange => MyDistance;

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
        else if (DistanceToPlayer <= MyDistance)
            Hover();
        else
            Fly(Player.Position + new Vector3(x, HeadHeight, 0), Player);
        if (!PlayerInReach)
            myAnimator.SetBool(ZombieCues.Attack, false);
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
        myAnimator.SetTrigger(ZombieCues.Death);
        MyAudioSource.Play();
    }

    /// <summary>It sidles round the player, away from any other that it crowds, so that a flock rings him.</summary>
    private void Hover()
    {
        myAnimator.SetBool(ZombieCues.Attack, true);
        var toPlayer = Player.Position - Transform.Position;
        foreach (var other in Scene.All<FlyEnemyZM>())
        {
            var apart = Transform.Position - other.Transform.Position;
            if (other.IsAlive && apart.Length() < ElbowRoom)
                Transform.Position +=
                    apart.Flat.OnPlane(toPlayer.Flat.Normalized).Normalized * SidlingSpeed * Time.Delta;
        }
        TurnTowards(toPlayer, turnspeed);
    }

    private void Fly(Vector3 point, Transform watched)
    {
        MoveTowards(point, speed);
        TurnTowards(watched.Position - Transform.Position, turnspeed);
    }
}
