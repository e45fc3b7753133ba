using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>What divides a map and joins its levels. Long things run from left to right of their site.</summary>
public static class Barriers
{
    private const float RailHeight = 1.05f;

    private static readonly Shape RoadBlockShape = Extrude(
        2.6f,
        0.03f,
        (-0.36f, 0),
        (-0.36f, 0.18f),
        (-0.17f, 0.42f),
        (-0.12f, 1.05f),
        (0.12f, 1.05f),
        (0.17f, 0.42f),
        (0.36f, 0.18f),
        (0.36f, 0)
    );

    private static readonly Shape ConeShape = Merge(
        Box(0.4f, 0.04f, 0.4f).OnGround().Paint(Paints.Soot),
        Lathe(8, (0.15f, 0), (0.1f, 0.3f)).Paint(0xF2641E),
        Lathe(8, (0.1f, 0.3f), (0.07f, 0.46f)),
        Lathe(8, (0.07f, 0.46f), (0.03f, 0.68f), (0, 0.68f)).Paint(0xF2641E)
    );

    extension(Site site)
    {
        /// <summary>A cast concrete barrier with a striped band.</summary>
        public Site RoadBlock() =>
            site.AddSolid(Concrete.Toned(site.Dice().Range(0.92f, 1.08f)), RoadBlockShape)
                .Add(Hazard, TaperedBox(x: 2.3f, y: 0.24f, z: 0.305f, topX: 2.3f, topZ: 0.268f).Move(0, 0.84f, 0));

        public Site Sandbags(int wide = 4, int high = 5)
        {
            const float Course = 0.2f;
            var dice = site.Dice();
            for (int row = 0; row < high; row++)
                foreach (var bag in site.Up(row * Course - 0.04f).Row(wide - row % 2, 0.56f))
                    bag.Turned(dice.Range(-8f, 8f))
                        .Add(Cloth.Toned(dice.Range(0.85f, 1.08f)), Cargo.Sack.Scale(1.06f, 1, 1.15f));
            return site.Collider(Cloth, wide * 0.58f, high * Course, 0.5f);
        }

        public Site TrafficCone() => site.Add(Steel, ConeShape);

        public Site Bollard() =>
            site.AddSolid(
                    Steel.In(Paints.SafetyYellow),
                    Lathe(8, (0.11f, 0), (0.11f, 0.95f), (0.06f, 1.02f), (0, 1.03f))
                )
                .Add(Rubber, Lathe(8, (0.115f, 0.62f), (0.115f, 0.8f)));

        /// <summary>Chain-link under barbed wire, which can be seen and shot through.</summary>
        public Site Fence(float length, float height = 2.6f)
        {
            int posts = (int)MathF.Ceiling(length / 3) + 1;
            var post =
                Box(0.08f, height, 0.08f).OnGround() + Beam(V(0, height, 0), V(0, height + 0.4f, 0.25f), 0.04f, 0.04f);
            var wires = Box(length, 0.015f, 0.015f).Move(0, height + 0.18f, 0.11f).Repeat(2, 0, 0.18f, 0.11f);
            var rails = Box(length, 0.05f, 0.05f).Move(0, 0.1f, 0).Repeat(2, 0, height - 0.13f, 0);
            site.Add(Galvanised, post.Spread(posts, length / (posts - 1), 0, 0) + rails + wires);
            return site.Add(ChainLink, Quad(length, height).OnGround()).Barrier(length, height + 0.4f, 0.15f);
        }

        public Site Railing(float length, Color paint) =>
            site.Add(Steel.In(paint), Rail(V(-length / 2, 0, 0), V(length / 2, 0, 0)))
                .Barrier(length, RailHeight, 0.1f);

        /// <summary>An open steel flight that climbs ahead from this site, over a ramp for the feet.</summary>
        public Site Stairs(float rise, float run, Color paint, float width = 1.9f)
        {
            int steps = (int)MathF.Round(rise / 0.2f);
            var top = V(0, rise, run);
            var tread = Box(width, 0.05f, run / steps + 0.03f).Move(0, rise / steps - 0.025f, run / steps / 2);
            site.Add(Galvanised.Toned(0.75f), tread.Repeat(steps, 0, rise / steps, run / steps));
            var side = Beam(V(0, 0.02f, 0), top, 0.06f, 0.28f) + Rail(Vector3.Zero, top);
            site.Add(Steel.In(paint), side.Move(width / 2, 0, 0).MirrorX());
            foreach (var edge in site.Ramp(Steel, rise, run, width).Row(2, width + 0.1f))
                edge.Barrier(0.1f, RailHeight, top.Length() - 0.8f);
            return site;
        }

        /// <summary>An unseen slope that climbs ahead from this site. Gives the middle of its face.</summary>
        public Site Ramp(Surface surface, float rise, float run, float width)
        {
            const float Thickness = 0.2f;
            var slope = site.At(V(0, rise / 2, run / 2)).Tilted(-MathF.Atan2(rise, run) * Mathf.Rad2Deg);
            slope.Up(-Thickness).Collider(surface, width, Thickness, float.Hypot(rise, run));
            return slope;
        }

        /// <summary>A board with a figure over a line of text, for a wall or a fence.</summary>
        public Site Sign(string text, Stencil figure, Color board, Color ink, float width = 1.2f)
        {
            site.Add(Steel.In(board), Box(width, width * 0.8f, 0.04f).Move(0, 0, -0.05f));
            var face = site.At(0, -0.07f);
            face.Along(0, width * 0.12f).Mark(figure, ink, width * 0.45f);
            face.Along(0, width * -0.24f).Write(text, ink, MathF.Min(width * 0.22f, width * 1.4f / text.Length));
            return site;
        }
    }

    /// <summary>A hand rail and a knee rail on posts, over the line between two points.</summary>
    public static Shape Rail(Vector3 from, Vector3 to)
    {
        int bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / 2);
        var post = Box(0.05f, RailHeight, 0.05f).OnGround().Without((_, facing) => facing.Y != 0);
        return Many(bays + 1, i => post.Move(Vector3.Lerp(from, to, i / (float)bays)))
            + Beam(from, to, 0.06f, 0.06f).Move(0, RailHeight, 0)
            + Beam(from, to, 0.035f, 0.035f).Move(0, RailHeight / 2, 0);
    }
}
