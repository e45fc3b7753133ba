using Varkent.Content.Models.Characters;

namespace Varkent.Content.Animations;

/// <summary>Puts human feet on the ground.</summary>
public static class Legwork
{
    private const float ToeLength = 0.15f;

    /// <param name="ground">The point under the ankle while the foot is flat.</param>
    /// <param name="pitch">Degrees of heel lift; the foot rolls onto its toes.</param>
    /// <param name="heading">Degrees by which toes and knee turn to the right.</param>
    public static void Step(this Poser<Bone> body, Side side, Vector3 ground, float pitch, float heading)
    {
        float heel = MathF.Max(MathF.Sin(pitch * Mathf.Deg2Rad), 0) * ToeLength;
        var toes = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        var knee = toes * 0.5f + body.Rotation(Bone.Hips) * Vector3.Forward * 0.5f;
        body.Reach(side.Foot, ground + Vector3.Up * (Human.Ankle + heel * 0.75f), knee);
        body.Face(side.Foot, Quaternion.Euler(pitch, heading, 0));
    }
}
