/*
 * Chases the player through its agent, with two flags that can halt it: isBiting, worked out anew
 * in each Live, and isTaunting, held by the TauntingPlayer routine. Die disables the agent and
 * swaps whatever is sounding for the death clip.
 */
namespace Varkent.Game.Zombies;

/// <summary>A dog or a spider: it runs at the player wherever he goes, and leaps at him from a few metres.</summary>
public sealed class OtherEnemy : Creature
{
    private const float TurningSpeed = 10;

    /// <summary>Seconds for which it goes on glaring after its taunt.</summary>
    private const float GlareSeconds = 2;

    public required NavAgent navMeshAgent;
    public required string RunString;
    public required AnimationClip TauntingAnimationClip;
    public required AudioClip AttackAudioClip;
    public AudioClip? DeathAudioClip;
    public AudioClip? TauntAudioClip;

    /// <summary>
    /// The time before which AttackSound stays silent, moved on by a clip's length at each play.
    /// </summary>
    private float quietFrom;
    private bool isBiting;
    private bool isTaunting;

    protected override float AttackRange => 3;

    public void AttackSound()
    {
        if (!IsAlive || Time.Now < quietFrom)
            return;
        MyAudioSource.PlayOneShot(AttackAudioClip);
        quietFrom = Time.Now + AttackAudioClip.Length;
    }

    public void TauntAudioSound()
    {
        if (IsAlive)
            MyAudioSource.PlayOneShot(TauntAudioClip);
    }

    public IEnumerable<Wait> TauntingPlayer()
    {
        // Runs when the routine is first advanced, not when TauntingPlayer is called, as it is an
        // iterator.
        isTaunting = true;
        myAnimator.CrossFade(TauntingAnimationClip.Name);
        // A 3-second clip keeps it halted for 5 seconds.
        yield return Wait.Seconds(TauntingAnimationClip.Length + GlareSeconds);
        isTaunting = false;
    }

    protected override void Live()
    {
        navMeshAgent.Destination = Player.Position;
        isBiting = isBiting ? PlayerInReach : DistanceToPlayer <= AttackRange;
        navMeshAgent.IsStopped = isBiting || isTaunting;
        navMeshAgent.UpdatesRotation = !navMeshAgent.IsStopped;
        if (navMeshAgent.IsStopped)
        {
            // Clears the speed left from the chase, so it does not slide while it turns on the
            // spot.
            navMeshAgent.Velocity = Vector3.Zero;
            FaceTarget(Player, TurningSpeed);
        }
        // A bite wins over a taunt; in a taunt without a bite neither branch runs, so the taunt
        // clip is not replaced by the run.
        if (isBiting)
            myAnimator.CrossFade(ZombieCues.AttackCopy, 0.1f);
        else if (!isTaunting)
            myAnimator.CrossFade(RunString);
    }

    protected override void Die()
    {
        navMeshAgent.Enabled = false;
        myAnimator.CrossFade(ZombieCues.Death, 0.1f);
        MyAudioSource.Stop();
        MyAudioSource.PlayOneShot(DeathAudioClip);
    }
}
