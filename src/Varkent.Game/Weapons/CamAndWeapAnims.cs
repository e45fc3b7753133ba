namespace Varkent.Game.Weapons;

/// <summary>Offsets that animation clips lay on the view and on the weapon: metres, and Euler degrees.</summary>
public sealed class CamAndWeapAnims : Component
{
    public Vector3 camPosAnim;
    public Vector3 camAngleAnim;
    public Vector3 weapPosAnim;
    public Vector3 weapAngleAnim;
}
