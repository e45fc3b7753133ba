namespace Varkent.Game.FirstPersonRig;

/// <summary>Offsets that animation clips lay on the view and on the weapon: metres, and Euler degrees.</summary>
public sealed class CamAndWeaponAnims : Component
{
    public Vector3 CamPosAnim;
    public Vector3 CamAngleAnim;
    public Vector3 WeaponPosAnim;
    public Vector3 WeaponAngleAnim;
}
