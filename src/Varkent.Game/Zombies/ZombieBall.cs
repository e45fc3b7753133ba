namespace Varkent.Game.Zombies;

/// <summary>The lump of filth that a miner throws. It hurts the player once, or lies a moment and is gone.</summary>
public sealed class ZombieBall : Component, ITriggerEnter
{
    private const float LongestLife = 3;
    private const float BurstSeconds = 0.1f;

    public float Damage;
    public AudioClip? SplatAudioClip;

    private bool isSpent;

    public void OnTriggerEnter(Collider other)
    {
        if (isSpent || other.Object.Tag != Tags.Player)
            return;
        isSpent = true;
        Scene.Find(Names.LevelManager)!.Require<IZombieMatch>().ApplyDamageToPlayer(Damage, Transform);
        Audio.Play(SplatAudioClip);
        Object.Destroy(BurstSeconds);
    }

    protected override void OnStarted() => Object.Destroy(LongestLife);
}
