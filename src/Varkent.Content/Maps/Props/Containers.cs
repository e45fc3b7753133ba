/*
 * Builds shipping containers on a Site: a closed one, a stack, an open-ended one and a cheap yard
 * of stacks. Container lays down a ribbed body, then Trim adds the frame and lettering and Doors
 * dresses one end; Stack calls Container once a tier, and OpenContainer builds its own walls but
 * shares Trim. ContainerYard uses neither helper and puts down bare boxes. Owners, numbers, skew
 * and yard colours are drawn from a site's Dice(), so the order of the draws shapes the result.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Shipping containers. They lie along their site's heading, with their doors at the near end.</summary>
public static class Containers
{
    public const float Width = 2.44f;
    public const float Height = 2.6f;
    public const float Short = 6.1f;
    public const float Long = 12.2f;

    private const float Frame = 0.15f;

    /// <summary>How far the walls stand back from the frame.</summary>
    private const float Recess = 0.04f;

    /// <summary>
    /// A name needs two letters or more, since Trim cuts owner[..2] for the serial: NORVIK gives NO
    /// and a number.
    /// </summary>
    private static readonly (string Name, Stencil Badge)[] Owners =
    [
        ("NORVIK", Stencil.Anchor),
        ("OSTRA", Stencil.Waves),
        ("MERIDA", Stencil.Globe),
        ("KALDEN", Stencil.Star),
        ("VOLTA", Stencil.Bolt),
    ];

    private static readonly Color[] Livery =
    [
        Paints.RustRed,
        Paints.RustRed,
        Paints.Teal,
        Paints.Teal,
        Paints.Mustard,
        Paints.Navy,
        Paints.Chalk * 0.85f,
    ];

    /// <summary>
    /// Built once about the middle of one leaf, then moved out 0.55 and mirrored for the other.
    /// Spread centres its copies but Repeat steps on from the first, so the handles, at -0.12 and
    /// 0.38, are moved back 0.25 to lie 0.12 left of the rods at -0.25 and 0.25.
    /// </summary>
    private static readonly Shape DoorGear = Merge(
            Rod(0.05f, Height - 0.1f).Move(0, Height / 2, 0).Spread(2, 0.5f, 0, 0),
            Quad(0.34f, 0.05f).Move(0, 0, -0.03f).Move(-0.12f, 1, 0).Repeat(2, 0.5f, 0.14f, 0).Move(-0.25f, 0, 0),
            Quad(0.12f, 0.09f).Move(0, 0, -0.03f).Move(0, 0.45f, 0).Spread(2, 0.5f, 0, 0).Repeat(2, 0, 1.7f, 0)
        )
        .Move(0.55f, 0, 0)
        .MirrorX();

    extension(Site site)
    {
        public Site Container(Color paint, float length = Short)
        {
            // The body is smaller than the frame by Recess on each side: a Short one is 2.36 by
            // 6.02 m. Doors starts from that same wall plane, 3.01 m from the middle.
            site.Block(Ribbed.In(paint), Width - Recess * 2, Height, length - Recess * 2);
            Trim(site, paint, length);
            Doors(site.Face(0, length / 2 - Recess), paint);
            return site;
        }

        /// <summary>One on another, from the ground up, none quite square on the last.</summary>
        public Site Stack(float length, params ReadOnlySpan<Color> paints)
        {
            for (int tier = 0; tier < paints.Length; tier++)
            {
                var level = site.Up(tier * Height);
                // The lowest tier stays square. Above it, odd tiers also get a half turn, so the
                // doors change ends: tier 1 lies at 180 degrees give or take 0.7, tier 2 at 0 give
                // or take 0.7.
                float skew = tier == 0 ? 0 : level.Dice().Range(-0.7f, 0.7f) + tier % 2 * 180;
                level.Turned(skew).Container(paints[tier], length);
            }
            return site;
        }

        /// <summary>Open at both ends, to run through.</summary>
        public Site OpenContainer(Color paint, float length = Short)
        {
            const float Wall = 0.08f;
            // Row spaces the walls by their middles, so one wall's thickness comes off: 2.28 m
            // apart, their outer faces span 2.36 m, as on a closed container.
            foreach (var side in site.Row(2, Width - Recess * 2 - Wall))
                side.Block(Ribbed.In(paint), Wall, Height, length - Recess * 2);
            site.Up(Height - Wall).Block(Ribbed.In(paint), Width - Frame * 2, Wall, length - Frame * 2);
            site.Block(Planks.Toned(0.75f), Width - Frame * 2, 0.05f, length);
            Trim(site, paint, length, sill: false);
            // The open doors: the site is put on the hinge corner and turned 24 degrees before the
            // step of 0.58, half the leaf's 1.16, so that the leaf swings from its edge and not
            // its middle.
            foreach (float side in (float[])[-1, 1])
                site.At(side * Width / 2, -length / 2, -side * 24)
                    .At(0, -0.58f)
                    .Block(Ribbed.In(paint), 0.06f, Height - 0.1f, 1.16f);
            return site;
        }

        /// <summary>Plain stacks for the distance: so many across, so many long, and up to so many high.</summary>
        public Site ContainerYard(int across, int along, int lowest, int highest)
        {
            var dice = site.Dice();
            var box = Box(Width, Height, Long).OnGround().Without((_, facing) => facing.Y < 0).DarkBelow(0.8f);
            // The turn by 90 lays the row along the heading, and the turn back squares each stack
            // again. The tier count is drawn once, as the loop starts; counting up with the draw
            // in the condition would draw again on each pass.
            foreach (var bay in site.Turned(90).Row(along, Long + 0.7f))
            foreach (var stack in bay.Turned(-90).Row(across, Width + 0.15f))
                for (int tier = dice.Range(lowest, highest + 1) - 1; tier >= 0; tier--)
                    stack.Up(tier * Height).Add(Ribbed.In(dice.Pick(Livery) * dice.Range(0.85f, 1)), box);
            return site;
        }
    }

    private static void Trim(Site site, Color paint, float length, bool sill = true)
    {
        var (x, z) = ((Width - Frame) / 2, (length - Frame) / 2);
        // Posts reach 0.005 past the body above and below, and the top rails end level with them,
        // which keeps the frame's faces out of the roof's plane.
        var post = Box(Frame, Height + 0.01f, Frame).Move(x, Height / 2, z).MirrorX().MirrorZ();
        var rail = Box(Frame, Frame, length - Frame * 2).Without((_, facing) => facing.Z != 0).Move(x, 0, 0).MirrorX();
        var lintel = Box(Width - Frame * 2, Frame, Frame).Without((_, facing) => facing.X != 0).Move(0, 0, z).MirrorZ();
        var foot = (sill ? rail + lintel : rail).Move(0, Frame / 2, 0);
        site.Add(Steel.In(paint * 0.8f), post + foot + (rail + lintel).Move(0, Height + 0.005f - Frame / 2, 0));

        var dice = site.Dice();
        var (owner, badge) = dice.Pick(Owners);
        var ink = (paint.G > 0.6f ? Paints.Soot : Paints.Chalk).WithAlpha(0.8f);
        float letters = length > Short ? 1.15f : 0.85f;
        foreach (var side in site.Flanks(Width - Recess * 2))
        {
            side.Along(letters * 0.6f, 1.45f).Write(owner, ink, letters);
            side.Along(-owner.Length * letters * Stencils.LetterPitch / 2 - 0.1f, 1.45f).Mark(badge, ink, letters);
            side.Along(length / 2 - 0.75f, 2.22f).Write($"{owner[..2]} {dice.Range(100, 999)}", ink, 0.22f);
        }
    }

    private static void Doors(Site end, Color paint)
    {
        // A leaf runs from 0.015 to 1.065, so the mirrored pair leaves a 0.03 m slit. Leaf,
        // markings and gear take different small depths, since flat pieces in one plane would
        // flicker.
        var leaf = Quad(1.05f, Height - Frame * 2).Move(0.54f, Height / 2, -0.01f).MirrorX();
        var pressing = Tab(0.95f, 0.26f).Scale(1, 1, 0.4f).Move(0.54f, 0.5f, 0).Repeat(4, 0, 0.54f, 0).MirrorX();
        end.Add(Steel.In(paint * 0.86f), leaf)
            .Add(Steel.In(paint * 0.96f), pressing)
            .Add(Galvanised, DoorGear.Move(0, 0, -0.03f));
        end.At(V(-0.55f, 1.58f, -0.015f)).Mark(Stencil.Warning, Paints.SafetyYellow, 0.26f);
        end.At(V(0.55f, 2.12f, -0.015f)).Write($"{end.Dice().Range(10, 99)}", Paints.Chalk, 0.22f);
    }

    /// <summary>Fittings on a door show no back, and a rod no ends.</summary>
    private static Shape Rod(float width, float height) =>
        Box(width, height, width).Without((_, facing) => facing.Z > 0 || facing.Y != 0);

    private static Shape Tab(float width, float height) =>
        Box(width, height, 0.06f).Without((_, facing) => facing.Z > 0 || facing.X != 0).Move(0, 0, -0.025f);
}
