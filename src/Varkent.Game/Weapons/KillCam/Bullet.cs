namespace Varkent.Game.Weapons;

/// <summary>The kill cam's bullet. It homes on a marker in the last enemy, and nothing but he stops it.</summary>
public sealed class Bullet : Component
{
    private const float SpinDegreesPerSecond = 1200;
    private const float LingerTime = 0.1f;

    public required Transform VisualTransform;

    private Transform? hitTransform;
    private SceneObject? bulletDestination;

    /// <summary>Metres a scaled second.</summary>
    private float shootingForce;

    public bool IsEnemyShot { get; private set; }

    public void Launch(float speed, Transform hitBox, SceneObject marker) =>
        (shootingForce, hitTransform, bulletDestination, IsEnemyShot) = (speed, hitBox, marker, false);

    public float GetBulletSpeed() => shootingForce;

    public Transform? GetHitEnemyTransform() => hitTransform;

    /// <summary>It has come to a hit box. If that is its target's, he dies.</summary>
    internal void Reach(SceneObject hitBox)
    {
        if (IsEnemyShot || hitBox.Root != hitTransform?.Object.Root)
            return;
        IsEnemyShot = true;
        var effects = Scene.Find(Names.FpsWeapons)?.Get<WeaponEffects>();
        effects?.ImpactEffects(hitBox.Require<Collider>(), Transform.Position, false, false, -Transform.Forward);
        hitBox.Root.Send<IDeath>(static enemy => enemy.Death());
        VisualTransform.Object.Active = false;
        Object.Destroy(LingerTime);
    }

    protected override void OnFrame()
    {
        if (!bulletDestination.Exists() || !hitTransform.Exists())
        {
            Object.Destroy();
            return;
        }
        var goal = bulletDestination.Transform.Position;
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal, shootingForce * Time.Delta);
        VisualTransform.Rotate(0, 0, SpinDegreesPerSecond * Time.Delta);

        // In slow motion the physics steps are far apart, and the kill must not wait for the next.
        if (Transform.Position == goal)
            Reach(hitTransform.Object);
    }
}
