using Varkent.Game.Kit;

namespace Varkent.Game.FirstPersonRig;

/// <summary>
/// The player's eye. It carries the look's object along with the body, and adds to its own the bob of walking, the
/// kick of a gun, the shake of a blast and the fall at defeat.
/// </summary>
public sealed class ViewCamera : RigPart
{
    private const float EyeRate = 14;
    private const float FallenEyeHeight = 0.35f;
    private const float FallenRoll = 38;

    /// <summary>Metres of rise in a frame beyond which he has been placed rather than gone up a step.</summary>
    private const float LongestGlide = 1.2f;
    private const float ShakeDegrees = 2.4f;
    private const float ShakeFadePerSecond = 1.7f;

    public required Animator Animator;
    public required CamAndWeaponAnims Offsets;

    /// <summary>The view is being swung round by a script, and weapons hold their fire.</summary>
    public bool Rotating;

    /// <summary>Metres behind the body in a third-person view.</summary>
    public float ZoomDistance;

    private Spring kick = new(20);
    private Spring dip = new(13);
    private float eyeLevel = float.NegativeInfinity;
    private float trauma;
    private float lean;
    private float fallen;

    public Camera Camera => field ??= Object.Require<Camera>();

    /// <summary>After the body has moved and before the look casts its ray.</summary>
    public override int Order => StepOrder.Player + 1;

    /// <summary>Throws the view by Euler degrees, from which it springs back.</summary>
    public void Kick(Vector3 degrees) => kick.Knock(degrees);

    /// <summary>The knees give after a fall at some metres a second.</summary>
    public void Dip(float speed)
    {
        dip.Knock(Vector3.Down * MathF.Min(speed * 0.016f, 0.25f));
        GunMount.Jolt(Vector3.Down * 0.015f, Vector3.Right * 3);
    }

    /// <summary>From 0, nothing, to 1, a blast at his feet.</summary>
    public void Shake(float strength) => trauma = MathF.Max(trauma, strength);

    public void Animate(string trigger, float speed = 1)
    {
        Animator.Speed = speed;
        Animator.SetTrigger(trigger);
    }

    protected override void OnFrame()
    {
        kick.Advance(Time.Delta);
        dip.Advance(Time.Delta);
        trauma = Mathf.MoveTowards(trauma, 0, ShakeFadePerSecond * Time.Delta);
        lean = Mathf.Lerp(lean, -Walker.InputX * 0.8f, Mathf.Damp(7, Time.Delta));
        fallen = Mathf.Lerp(fallen, Player.IsDefeated ? 1 : 0, Mathf.Damp(3.5f, Time.Delta));
        FollowBody();

        float bob = Walker.Pace * (1 - 0.8f * Sights.Aim);
        var (side, _) = MathF.SinCos(Walker.Stride * MathF.PI);
        float rise = -MathF.Cos(Walker.Stride * MathF.Tau) * 0.014f * bob;
        float roll = side * 0.16f * bob + lean + fallen * FallenRoll;
        Transform.LocalPosition = Vector3.Up * rise + dip.Value + Offsets.CamPosAnim;
        Transform.LocalEulerAngles = kick.Value + Tremor() + Offsets.CamAngleAnim + Vector3.Forward * roll;
    }

    private void FollowBody()
    {
        float level = Walker.Feet.Y + Mathf.Lerp(Walker.EyeHeight, FallenEyeHeight, fallen);
        float rate = Walker.Grounded ? EyeRate : EyeRate * 3;
        bool placed = MathF.Abs(level - eyeLevel) > LongestGlide;
        eyeLevel = placed ? level : Mathf.Lerp(eyeLevel, level, Mathf.Damp(rate, Time.Delta));
        Look.Transform.Position = Walker.Feet with { Y = eyeLevel };
    }

    // Unrelated frequencies, so that it never settles into a pattern.
    private Vector3 Tremor() =>
        new Vector3(MathF.Sin(Time.Now * 53), MathF.Sin(Time.Now * 41 + 1), MathF.Sin(Time.Now * 33 + 2))
        * (trauma * trauma * ShakeDegrees);
}

/// <summary>Triggers of the view camera's animator.</summary>
public static class CameraTriggers
{
    public const string Idle = "CamIdle";
    public const string Switch = "CamSwitch";
    public const string SwingLeft = "CamMeleeSwingLeft";
    public const string SwingRight = "CamMeleeSwingRight";
    public const string ReloadPistol = "CamReloadPistol";
    public const string ReloadRifle = "CamReloadAK47";
    public const string ReloadCarbine = "CamReloadMP5";
    public const string ReloadSingle = "CamReloadSingle";
}
