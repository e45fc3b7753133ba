namespace Varkent.Game.Weapons;

/// <summary>Sits at a muzzle and draws a streak from there to whatever it points at.</summary>
public sealed class bullet_trail : Component
{
    /// <summary>A template with a trail, which removes itself.</summary>
    public required SceneObject tracerEffect;

    private Recycler? tracers;

    public void BulletTracer()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit))
            return;
        tracers ??= new Recycler(tracerEffect);
        var tracer = tracers.Create(Scene, new Pose(Transform.Position, Quaternion.Identity));
        tracer.Require<Trail>().AddPoint(Transform.Position);
        tracer.Transform.Position = hit.Point;
    }
}

/// <summary>Ties the grenade weapon's ammunition to the profile's stock and to its counter on the HUD.</summary>
public sealed class GrenadeText : Component
{
    public required UiText GrenadeAmmo;

    private WeaponBehavior Weapon => Object.Require<WeaponBehavior>();

    internal void TakeStock() => Weapon.ammo = Store.GetInt(Keys.Grenade);

    internal void StoreStock()
    {
        Store.SetInt(Keys.Grenade, Weapon.ammo);
        GrenadeAmmo.SetNumber(Weapon.ammo);
    }
}

/// <summary>Offsets that animation clips lay on the view and on the weapon: metres, and Euler degrees.</summary>
public sealed class CamAndWeapAnims : Component
{
    public Vector3 camPosAnim;
    public Vector3 camAngleAnim;
    public Vector3 weapPosAnim;
    public Vector3 weapAngleAnim;
}
