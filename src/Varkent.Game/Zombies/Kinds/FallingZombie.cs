/*
 * HangToFall frees the body, contact with the floor sets Grounded, and GetUpSeconds later the hunt
 * begins.
 */
namespace Varkent.Game.Zombies;

/// <summary>Hangs from a chain, lets go, picks itself up and walks.</summary>
public sealed class FallingZombie : Zombie, IContactEnter
{
    public const float GetUpSeconds = 2.333f;

    /// <summary>Kinematic while it hangs.</summary>
    public required RigidBody MyRigidBody;

    private bool Grounded;

    public void HangToFall()
    {
        // False before landing, so the body falls; true afterwards, so dying on the floor leaves
        // it where Lands pinned it.
        MyRigidBody.IsKinematic = Grounded;
        MyAnimator.SetBool(ZombieCues.Fall, true);
    }

    public void OnContactEnter(Contact contact)
    {
        if (Grounded || !Lands(contact, MyRigidBody))
            return;
        Grounded = true;
        // One killed while hanging still falls and lands, but must not get up.
        if (MyDeath)
            return;
        MyAnimator.SetBool(ZombieCues.Ground, true);
        After(GetUpSeconds, StartWalking);
    }

    protected override void Live()
    {
        if (IsHunting)
            base.Live();
        else
            Enter();
    }

    protected override void Enter() => MyHealthManager.HideMyCanvas();

    protected override void OnDeath() => HangToFall();

    private void StartWalking() => BeginHunt();
}
