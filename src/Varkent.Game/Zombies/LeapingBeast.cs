/*
 * Sends its agent after the player on each frame of Live, and halts it while it bites or taunts.
 * TauntingPlayer is a routine that holds isTaunting over several frames, and Live reads that flag
 * to leave the taunt clip playing.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Zombies;

/// <summary>A dog or a spider: it runs at the player wherever he goes, and leaps at him from a few metres.</summary>
public sealed class LeapingBeast : Creature, IQuarry
{
    bool IQuarry.SightedByItsPart => true;

    private const float TurningSpeed = 10;

    /// <summary>Seconds for which it goes on glaring after its taunt.</summary>
    private const float GlareSeconds = 2;

    public required NavAgent NavMeshAgent;
    public required string RunString;
    public required AnimationClip TauntingAnimationClip;
    public required AudioClip AttackAudioClip;
    public AudioClip? DeathAudioClip;
    public AudioClip? TauntAudioClip;

    private float quietFrom;
    private bool isBiting;
    private bool isTaunting;

    protected override float AttackRange => 3;

    public void AttackSound()
    {
        // Keeps bites from overlapping: a 1.2-second clip started at 10 silences further calls
        // until 11.2.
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
        isTaunting = true;
        MyAnimator.CrossFade(TauntingAnimationClip.Name);
        yield return Wait.Seconds(TauntingAnimationClip.Length + GlareSeconds);
        isTaunting = false;
    }

    protected override void Live()
    {
        NavMeshAgent.Destination = Player.Position;
        // Entering and leaving a bite use different tests: it starts within AttackRange and then
        // lasts for as long as PlayerInReach holds.
        isBiting = isBiting ? PlayerInReach : DistanceToPlayer <= AttackRange;
        NavMeshAgent.IsStopped = isBiting || isTaunting;
        // The agent turns it only while it moves; once halted, FaceTarget does, and the two must
        // not both steer.
        NavMeshAgent.UpdatesRotation = !NavMeshAgent.IsStopped;
        if (NavMeshAgent.IsStopped)
        {
            NavMeshAgent.Velocity = Vector3.Zero;
            FaceTarget(Player, TurningSpeed);
        }
        if (isBiting)
            MyAnimator.CrossFade(ZombieCues.AttackCopy, 0.1f);
        else if (!isTaunting)
            MyAnimator.CrossFade(RunString);
    }

    protected override void Die()
    {
        NavMeshAgent.Enabled = false;
        MyAnimator.CrossFade(ZombieCues.Death, 0.1f);
        // Stopped before the death clip starts, so that the clip is not cut off too.
        MyAudioSource.Stop();
        MyAudioSource.PlayOneShot(DeathAudioClip);
    }
}
