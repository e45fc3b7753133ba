using Varkent.Game.FirstPersonRig;

namespace Varkent.Harness.Autoplay;

/// <summary>Turns the view as a wrist would: no faster than a limit, slowing as it arrives, and never quite true.</summary>
public sealed class Gaze(FPSPlayer player, Hands hands, SeededRandom random, Skill skill)
{
    /// <summary>Seconds for which one error lasts.</summary>
    private const float TremorTime = 0.25f;

    private Vector2 error;
    private float nextTremor;

    private Clock Time => player.World.Time;

    /// <summary>Returns the degrees by which it still misses the point.</summary>
    public float TurnTo(Vector3 point, float secondsOnTarget = float.PositiveInfinity)
    {
        if (Time.Now >= nextTremor)
        {
            float settled = secondsOnTarget / skill.SettlingTime;
            float size = Mathf.Lerp(skill.FirstError, skill.LastingError, settled);
            (error, nextTremor) = (random.InsideUnitSphere().AsVector2() * size, Time.Now + TremorTime);
        }
        var eye = player.Look.Transform;
        var (now, wanted) = (eye.EulerAngles, Quaternion.LookRotation(point - eye.Position).EulerAngles);
        var off = new Vector2(Mathf.DeltaAngle(now.Y, wanted.Y), now.X - wanted.X);
        var step = new Vector3((off + error) * Mathf.Damp(skill.ClosingRate, Time.Delta), 0);
        var turn = step.ClampedTo(skill.MostDegreesPerSecond * Time.Delta).AsVector2();
        hands.Turn = turn / player.Look.SensitivityAmt;
        return off.Length();
    }
}
