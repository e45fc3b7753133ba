namespace Varkent.Game.Soldiers;

/// <summary>Stands between a soldier and his agent: it passes his goal on, and hands back the way to walk.</summary>
public sealed class NavMover : Component
{
    /// <summary>Zero is no target.</summary>
    public Vector3 Target;

    private NavAgent agent = null!;
    private NPC soldier = null!;

    /// <summary>Between the soldier and the agent.</summary>
    public override int Order => 2;

    protected override void OnCreated()
    {
        agent = Object.Require<NavAgent>();
        agent.UpdatesPosition = agent.UpdatesRotation = false;
        soldier = Object.Require<NPC>();
    }

    protected override void OnFrame()
    {
        if (Target != Vector3.Zero)
            agent.Destination = Target;
        soldier.Move(agent.HasArrived ? Vector3.Zero : agent.DesiredVelocity);
    }
}
