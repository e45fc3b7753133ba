namespace Varkent.Game.Soldiers;

// The agent says where to go, that picks the clips, and the clips' travel sets the pace, so the feet never slide.
// The body stays on the navigation mesh, where it can neither snag on a corner nor fall off a ledge.
public sealed partial class NPC : IRootMotion
{
    /// <summary>Seconds.</summary>
    private const float InputDamping = 0.1f;

    private bool isPinned;
    private Vector3 heading;

    /// <summary>Metres per second.</summary>
    private Vector3 pace;

    /// <summary>So that his shots leave after the aim has been laid on the pose.</summary>
    public override int Order => 1;

    /// <param name="move">In the world; a length of 1 or more is a full run.</param>
    public void Move(Vector3 move)
    {
        move = isPinned ? default : move.Flat.ClampedTo(1);
        heading = move.Normalized;
        var local = Transform.Rotation.Inverted * move;
        animator.ApplyRootMotion = true;
        animator.SetBool(SoldierAnimation.OnGround, true);
        animator.SetBool(SoldierAnimation.LookAtTarget, LookAtTarget);
        animator.SetFloat(SoldierAnimation.Forward, local.Z, InputDamping, Time.Delta);
        animator.SetFloat(SoldierAnimation.Horizontal, local.X, InputDamping, Time.Delta);
        animator.Speed = move == Vector3.Zero ? 1 : Tuning.AnimSpeedMultiplier;
    }

    public void OnAnimatorMove(Vector3 travel)
    {
        if (Time.Delta == 0 || !IsLive)
            return;
        var step = heading * (travel.Flat.Length() * Tuning.MoveSpeedMultiplier);
        pace = step / Time.Delta;
        NavMeshAgent.Move(step);
    }
}
