/*
 * Declares the soldiers' state and the calls made on them; the methods return without reading or
 * changing any field.
 */
namespace Varkent.Game.Soldiers;

public enum DefaultBehavior
{
    /// <summary>
    /// Keep this first: its value is 0, which NPC.defaultBehavior holds until something sets it.
    /// </summary>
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
    /// <summary>
    /// Null until assigned, despite its type, so set it before reading FOV or hearDistance through
    /// it.
    /// </summary>
    public NPCVision vision = null!;
    public DefaultBehavior defaultBehavior;
    public Transform? targetToFollow;
    public int Randompos,
        damage,
        myKillCount;
    public string NPCNameInDatabase = "";
    public bool iamlastone,
        IsDead,
        iamplayerFriend,
        headshotbool,
        normaldeathsbool,
        explosivekillbool,
        knifekillbool;

    /// <summary>
    /// IsDead stays as it was, whatever the damage.
    /// </summary>
    public void GetHit(int d, Transform t) { }

    public void StopAtMarker() { }

    public void StopEnemyForActionCam() { }

    public void HideMyCanvas() { }

    public void UpdateMyCanvasStatus() { }
}

public sealed class MiniSoldierBehavior : Component
{
    public void GetHit(int d, Transform t) { }

    public void HideMyCanvas() { }

    public void UpdateMyCanvasStatus() { }
}
