namespace Varkent.Game.Zombies;

/// <summary>A beast that comes with the waves but is no part of them: it is not counted, pointed at or announced.</summary>
public abstract class Creature : Hunter, ITakeDamage
{
    public float MyHealth;

    protected Animator MyAnimator = null!;
    protected AudioSource MyAudioSource = null!;

    private bool hasDied;

    public override bool IsAlive => MyHealth > 0;

    public void TakeDamage(float damage)
    {
        if (IsAlive)
            MyHealth -= damage;
    }

    public void PlayerDamage() => Strike(MyDamage);

    protected override void OnStarted()
    {
        base.OnStarted();
        MyAnimator = Object.Require<Animator>();
        MyAudioSource = Object.Require<AudioSource>();
    }

    protected sealed override void OnFrame()
    {
        if (IsAlive)
            Live();
        else if (!hasDied)
        {
            hasDied = true;
            StopRoutines();
            LeaveCorpse();
            Die();
        }
    }

    protected abstract void Live();

    protected abstract void Die();
}
