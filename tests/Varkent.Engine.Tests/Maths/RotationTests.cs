/*
 * Fixes the sign convention of pitch and yaw, and checks with random rotations that angles and
 * axes lead back to the rotation they were read from.
 */
using CsCheck;

namespace Varkent.Engine.Tests.Maths;

public sealed class RotationTests
{
    private static readonly Gen<Quaternion> AnyRotation = Gen.Select(
        Gen.Int[-90, 90],
        Gen.Int[-180, 180],
        Gen.Int[-180, 180],
        (x, y, z) => Quaternion.Euler(x, y, z)
    );

    [Fact]
    public void A_positive_pitch_looks_down_and_a_positive_yaw_turns_right()
    {
        Assert.True(Vector3.Distance(Quaternion.Euler(90, 0, 0) * Vector3.Forward, Vector3.Down) < 1e-5f);
        Assert.True(Vector3.Distance(Quaternion.Euler(0, 90, 0) * Vector3.Forward, Vector3.Right) < 1e-5f);
    }

    /// <summary>
    /// Rotations are compared, not their angles: at a pitch of 90 yaw and roll turn about the same
    /// axis, so different angles can stand for one rotation.
    /// </summary>
    [Fact]
    public void Angles_and_axes_give_back_the_rotation_they_came_from() =>
        AnyRotation.Sample(q =>
            Quaternion.Angle(q, Quaternion.Euler(q.EulerAngles)) < 0.2f
            && Quaternion.Angle(q, Quaternion.LookRotation(q * Vector3.Forward, q * Vector3.Up)) < 0.2f
        );
}
