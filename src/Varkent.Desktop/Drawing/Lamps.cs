using System.Runtime.InteropServices;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>
/// A view's point and spot lights. A set of them is a mask, with the ones that matter most in its lowest bits; one
/// draw call is lit by the first three points and the first spot of its set.
/// </summary>
public sealed class Lamps
{
    private const int PointsPerCall = 3;

    /// <summary>The light close to a lamp of intensity 1.</summary>
    private const float Brightness = 2.2f;

    /// <summary>Metres from the eye between which a lamp's pool fades out, so that none is seen to switch.</summary>
    private const float FadeFrom = 35;
    private const float FadeTo = 60;

    private readonly List<Lamp> inView = [];
    private uint spots;

    public void Gather(View view)
    {
        inView.Clear();
        for (int i = 0; i < view.Stage.Lights.Count; i++)
        {
            if (view.Stage.Lights[i] is not { Kind: not LightKind.Sun, Intensity: > 0, Range: > 0 } light)
                continue;
            var position = light.Transform.Position;
            float distance = Vector3.Distance(position, view.Eye);
            float strength = Strength(light) * (1 - Mathf.InverseLerp(FadeFrom, FadeTo, distance - light.Range));
            if (strength <= 0 || !view.Sees(Bounds.Around(position, new Vector3(light.Range * 2))))
                continue;
            var color = View.Linear(light.Color) * strength * view.Stage.Atmosphere.Exposure;
            var cone = light.Kind == LightKind.Spot ? MathF.SinCos(light.SpotAngle * Mathf.Deg2Rad / 2) : default;
            inView.Add(new Lamp(distance / light.Range, position, light.Range, color, light.Transform.Forward, cone));
        }
        inView.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        CollectionsMarshal.SetCount(inView, Math.Min(inView.Count, sizeof(uint) * 8));
        spots = 0;
        for (int i = 0; i < inView.Count; i++)
            spots |= inView[i].IsSpot ? 1u << i : 0;
    }

    /// <summary>Those of a set whose light reaches a box.</summary>
    public uint Reaching(Bounds bounds, uint among = uint.MaxValue)
    {
        uint reaching = 0;
        for (int i = 0; i < inView.Count; i++)
            reaching |= (among >> i & 1) != 0 && inView[i].Reaches(bounds) ? 1u << i : 0;
        return reaching;
    }

    public bool FitOneCall(uint set) => BitOperations.PopCount(set & ~spots) <= PointsPerCall;

    /// <summary>Drops the points that give least light at a place until the set fits one call.</summary>
    public uint Strongest(uint set, Vector3 place)
    {
        while (!FitOneCall(set))
        {
            var (weakest, least) = (0, float.MaxValue);
            for (uint left = set & ~spots; left != 0; left &= left - 1)
            {
                int index = BitOperations.TrailingZeroCount(left);
                float light = inView[index].LightAt(place);
                if (light <= least)
                    (weakest, least) = (index, light);
            }
            set &= ~(1u << weakest);
        }
        return set;
    }

    public Switches SwitchesFor(uint set) =>
        ((set & ~spots) != 0 ? Switches.Lamps : 0) | ((set & spots) != 0 ? Switches.Beam : 0);

    public void Upload(uint set, ShaderProgram program, Vector3 eye)
    {
        Span<Vector4> points = stackalloc Vector4[PointsPerCall * 2];
        uint left = set & ~spots;
        for (int i = 0; i < PointsPerCall && left != 0; i++, left &= left - 1)
            (points[i * 2], points[i * 2 + 1]) = inView[BitOperations.TrailingZeroCount(left)].Seen(eye);
        // A beam is drawn by a shader that has the lamps too, whose places left empty give no light.
        if (set != 0)
            program.Set(Uniform.Lamps, points);
        if ((set & spots) == 0)
            return;

        // A spot is at full strength in the inner half of its cone.
        var spot = inView[BitOperations.TrailingZeroCount(set & spots)];
        var (place, color) = spot.Seen(eye);
        program.Set(Uniform.Beam, [place, color, new Vector4(-spot.Axis, -spot.Cone.Cos) * 1.4f / (1 - spot.Cone.Cos)]);
    }

    /// <summary>Intensities above 1 count for less and less, so that a flash brightens without blinding.</summary>
    private static float Strength(Light light) =>
        Brightness * (light.Intensity <= 1 ? light.Intensity : MathF.Sqrt(light.Intensity));

    private readonly record struct Lamp(
        float Rank,
        Vector3 Position,
        float Range,
        Vector3 Color,
        Vector3 Axis,
        (float Sin, float Cos) Cone
    )
    {
        public bool IsSpot => Cone.Sin > 0;

        public (Vector4 Place, Vector4 Color) Seen(Vector3 eye) =>
            (new(Position - eye, 1 / (Range * Range)), new(Color, 0));

        /// <summary>Roughly; it goes on falling beyond the range, so that any two lamps can be compared.</summary>
        public float LightAt(Vector3 place) =>
            Color.Length() / (0.1f + MathF.Pow(Vector3.DistanceSquared(place, Position) / (Range * Range), 2));

        public bool Reaches(Bounds bounds)
        {
            if (Vector3.DistanceSquared(Position, Vector3.Clamp(Position, bounds.Min, bounds.Max)) > Range * Range)
                return false;
            if (!IsSpot)
                return true;
            var toCentre = bounds.Center - Position;
            float outside = toCentre.OnPlane(Axis).Length() * Cone.Cos - Vector3.Dot(toCentre, Axis) * Cone.Sin;
            return outside < bounds.Size.Length() / 2;
        }
    }
}
