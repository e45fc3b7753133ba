namespace Varkent.Game.Soldiers;

public enum DefaultBehavior
{
    Idle,
    Patrol,
    FollowToTarget,
    Wander,
}

public sealed class NPCVision : Component
{
    public float FOV,
        hearDistance;
}

public sealed class NPC : Component
{
    public NPCVision vision = null!;
    public DefaultBehavior defaultBehavior;
    public Transform? targetToFollow;
    public int Randompos,
        damage,
        myKillCount;
    public string NPCNameInDatabase = "";
}
