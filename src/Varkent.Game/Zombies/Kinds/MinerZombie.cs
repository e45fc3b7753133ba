/*
 * Draws at its start whether it throws or swings, and that choice later sets both its stopping
 * distance and its attack cue. MinerExitFromDirt starts the idle pause, after which WaitForIdle
 * begins the hunt; until then Enter only turns it to the player.
 */
namespace Varkent.Game.Zombies;

/// <summary>Climbs out of the ground. Half of them close in; the others stand off and throw.</summary>
public sealed class MinerZombie : Zombie
{
    private const float IdleSeconds = 1;
    private const float ThrowingRange = 4.3f;
    private const float SwingingRange = 2.5f;

    /// <summary>Newtons, for one physics step.</summary>
    private const float ThrowForce = 1000;

    /// <summary>The ball leaves along its forward direction.</summary>
    public required SceneObject ZombieBallStartPos;
    public required SceneObject ZombieBall;

    public bool IsFarAttack { get; private set; }

    public void MinerExitFromDirt() => After(IdleSeconds, WaitForIdle);

    public void ScreamAnimationEvent()
    {
        // A throw begun before death must not release a ball after it.
        if (!IsAlive)
            return;
        var from = ZombieBallStartPos.Transform;
        var ball = Scene.Create(ZombieBall, new Pose(from.Position));
        ball.Require<RigidBody>().AddForce(from.Forward * ThrowForce);
        // A ball hurts twice as much as a blow: MyDamage 7 gives 14.
        ball.Require<ZombieBall>().Damage = MyDamage * 2;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        IsFarAttack = Random.Range(0, 2) != 0;
        MyAnimator.SetBool(ZombieCues.Idle, true);
    }

    protected override void Enter() => FacePlayer();

    protected override void ShowAttack(bool attacking)
    {
        if (IsFarAttack)
            MyAnimator.SetBool(ZombieCues.Scream, attacking);
        else
            base.ShowAttack(attacking);
    }

    private void WaitForIdle()
    {
        MyAnimator.SetBool(ZombieCues.Idle, false);
        // Hunt attacks below this distance: with the player 3 metres away a thrower attacks, while
        // a swinger keeps coming.
        MyStoppingDistance = IsFarAttack ? ThrowingRange : SwingingRange;
        BeginHunt();
    }
}
