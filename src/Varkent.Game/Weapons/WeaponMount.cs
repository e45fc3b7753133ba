using Varkent.Game.FirstPersonRig;
using Varkent.Game.Kit;

namespace Varkent.Game.Weapons;

/// <summary>
/// Works out where the weapon is seen in the view: at the hip or at the eye, bobbing with the stride, lagging behind
/// a turn, kicking, carried low for a sprint or dropped out of sight for a switch. It never changes where shots go.
/// </summary>
public sealed class WeaponMount : GunPart, IGunMount
{
    private const float LagRate = 9;

    /// <summary>Degrees of lag for each degree a second of turning, and their limit.</summary>
    private const float LagPerTurn = 0.014f;
    private const float MostLag = 4.5f;

    /// <summary>The share of every motion that is left with the sights at the eye.</summary>
    private const float Steadiness = 0.16f;

    private static readonly Offset Stowed = new(new(0.03f, -0.34f, -0.08f), new(42, -8, 0));
    private static readonly Offset RifleSprint = new(new(-0.01f, 0.005f, 0.02f), new(7, -26, 24));
    private static readonly Offset PistolSprint = new(new(0.01f, -0.05f, -0.02f), new(-28, -8, 6));
    private static readonly Offset Crouched = new(new(-0.012f, 0.004f, -0.012f), new(0, 0, 5));

    public required Camera WeaponCamera;

    private Spring shove = new(30);
    private Spring twist = new(24);
    private Vector3 lag;
    private float sprint;
    private float crouch;
    private float stowed;
    private float pace;

    public override int Order => StepOrder.Look + 1;

    /// <summary>Knocks the weapon by metres and by Euler degrees, from which it springs back.</summary>
    public void Jolt(Vector3 metres, Vector3 degrees)
    {
        shove.Knock(metres);
        twist.Knock(degrees);
    }

    /// <summary>In the view camera's space.</summary>
    public Pose PoseOf(WeaponBehavior weapon)
    {
        var sway = Breathing() + Bob() + new Offset(new Vector3(lag.Y, -lag.X, 0) * 0.003f, lag) + Crouched * crouch;
        var recoil = new Offset(shove.Value, twist.Value * Mathf.Lerp(1, 0.15f, Sights.Aim));
        var all =
            sway * Mathf.Lerp(1, Steadiness, Sights.Aim)
            + recoil
            + (weapon.Tuning.PistolSprintAnim ? PistolSprint : RifleSprint) * sprint
            + Stowed * (stowed * stowed)
            + new Offset(View.Offsets.WeaponPosAnim + Vector3.Up * Sights.ClimbMove, View.Offsets.WeaponAngleAnim);
        var rest = weapon.Tuning.UnzoomPosition.LerpTo(weapon.Tuning.ZoomPosition, Sights.Aim);
        return new Pose(
            rest + all.Metres,
            Quaternion.Euler(all.Degrees + weapon.Tuning.UnzoomAngles * (1 - Sights.Aim))
        );
    }

    /// <summary>
    /// The weapon has a camera of its own, with another field of view. This is the point in the world that the view
    /// camera shows on the same pixel as a point of the weapon.
    /// </summary>
    public Vector3 Apparent(Vector3 onWeapon) => View.Camera.ViewportToWorld(WeaponCamera.WorldToViewport(onWeapon));

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        shove.Advance(Time.Delta);
        twist.Advance(Time.Delta);
        var turning = new Vector3(Look.Turn.Y, -Look.Turn.X, -Look.Turn.X) / Time.Delta * LagPerTurn;
        var falling = Vector3.Right * (Walker.Velocity.Y * 0.5f);
        lag = lag.LerpTo((turning + falling).ClampedTo(MostLag), Mathf.Damp(LagRate, Time.Delta));
        Ease(ref sprint, Switcher.Current.State.SprintAnimState ? 1 : 0, 11);
        Ease(ref crouch, Walker.Crouched ? 1 : 0, 9);
        Ease(ref pace, Walker.Pace, 9);
        bool away = Switcher.PuttingAway || Walker.HideWeapon;
        stowed = Mathf.MoveTowards(stowed, away ? 1 : 0, Time.Delta / (away ? PlayerWeapons.PutAwayTime : 0.28f));
    }

    private void Ease(ref float value, float target, float rate) =>
        value = Mathf.Lerp(value, target, Mathf.Damp(rate, Time.Delta));

    private Offset Breathing()
    {
        var (sin, cos) = MathF.SinCos(Time.Now * 1.5f);
        return new(new(cos * 0.0006f, sin * 0.0014f, 0), new(cos * 0.22f, 0, 0));
    }

    /// <summary>A figure of eight lying on its side: across once in two steps, down at each.</summary>
    private Offset Bob()
    {
        float across = MathF.Sin(Walker.Stride * MathF.PI);
        float up = -MathF.Cos(Walker.Stride * MathF.Tau);
        var swing = new Offset(new(across * 0.007f, up * 0.004f - 0.005f, 0), new(up * 0.5f, across * 0.7f, across));
        return swing * (pace * (1 + sprint));
    }

    private readonly record struct Offset(Vector3 Metres, Vector3 Degrees)
    {
        public static Offset operator +(Offset a, Offset b) => new(a.Metres + b.Metres, a.Degrees + b.Degrees);

        public static Offset operator *(Offset a, float share) => new(a.Metres * share, a.Degrees * share);
    }
}
