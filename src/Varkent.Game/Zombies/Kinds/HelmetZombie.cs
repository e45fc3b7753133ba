/*
 * Walks in and hunts as its base does until Live finds its health at or below DropHelmetHealth.
 * DropHelmet then throws the helmet off and sets IsRun, which is never cleared and turns Movement
 * to the run cue.
 */
namespace Varkent.Game.Zombies;

/// <summary>Marches until its helmet is shot off, and then runs.</summary>
public sealed class HelmetZombie() : WalkingZombie(1.2f, 1.55f)
{
    /// <summary>Metres a second.</summary>
    public const float RunSpeed = 1.35f;

    private static readonly Vector3 HelmetSize = new(0.22f, 0.13f, 0.26f);

    /// <summary>Its origin lies in its middle.</summary>
    public required SceneObject Helmet;
    public AudioClip? HelmetAudioClip { get; init; }
    public float DropHelmetHealth;

    public bool IsRun { get; private set; }

    protected override string Movement => IsRun ? ZombieCues.Run : ZombieCues.Walk;

    protected override void Live()
    {
        base.Live();
        if (IsRun && IsHunting && !IsAttacking)
        {
            // The base sets only the current Movement bool, so a Walk left on from before the drop
            // has to be cleared here.
            MyAnimator.SetBool(ZombieCues.Walk, false);
            MyAnimator.SetBool(ZombieCues.Run, true);
            MyNavMeshAgent.Speed = RunSpeed;
        }
        // Live runs only above zero health, so one shot from above the threshold to zero drops
        // nothing.
        if (!IsRun && MyHealth <= DropHelmetHealth)
            DropHelmet();
    }

    private void DropHelmet()
    {
        IsRun = true;
        var direction = new Vector3(Random.Range(-5, 5), Random.Range(11, 14), Random.Range(-16, -12));
        Helmet.SetParent(null);
        Helmet.Layer = Layers.IgnoreRays;
        Helmet.Add(new BoxCollider { Size = HelmetSize, IsTrigger = true });
        Helmet.Add(new RigidBody { IsDebris = true, Bounce = 0.3f }).AddForce(direction * Random.Range(10, 13));
        Helmet.Destroy(CorpseSeconds);
        Audio.PlayAt(HelmetAudioClip, Helmet.Transform.Position);
    }
}
