/*
 * Adds the parts of a guarded store to a site: walls with openings, a wired perimeter, racking,
 * mesh cells, a catwalk, a watchtower and a water tower. The methods measure from the site's
 * middle and ground, derive smaller sites from it with Up, At, Row and Face, and hand back a Site
 * so that calls can be chained. Racking fills its shelves through Stock, and Cage makes its sides
 * with MeshPanel. Nothing is kept between calls; what varies comes from the dice of the site in
 * hand.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>A gap in a wall, whose middle lies so many metres to the right of the wall's.</summary>
public readonly record struct Opening(float Middle, float Width, float Height);

/// <summary>What a guarded store is built from. Long things run from left to right of their site.</summary>
public static class Depot
{
    /// <summary>
    /// The tower's legs, bracing, deck and both flights follow from this height. The flights keep
    /// their run of 4.4 m, so a higher deck makes them steeper.
    /// </summary>
    public const float TowerDeck = 5.6f;

    private const float BayWidth = 2.8f;
    private const float ShelfPitch = 1.75f;

    extension(Site site)
    {
        /// <summary>The openings are listed from left to right.</summary>
        public Site Wall(Surface surface, float length, float height, float thickness, params Opening[] openings)
        {
            // The right edge of the last opening, from which the next stretch of wall starts.
            // Openings that overlap or come out of order would make right - left negative.
            float left = -length / 2;
            // The added opening has no width and stands at the wall's right end, so the last
            // stretch is built by the same loop. For a 10 m wall with a 2 m opening at 1, the
            // stretches run from -5 to 0 and from 2 to 5.
            foreach (var (middle, width, clear) in openings.Append(new(length / 2, 0, height)))
            {
                float right = middle - width / 2;
                site.At((left + right) / 2, 0).Block(surface, right - left, height, thickness);
                // The piece over an opening. An opening as high as the wall gets none, and neither
                // does the added one at the end.
                if (clear < height)
                    site.At(middle, 0).Up(clear).Block(surface, width, height - clear, thickness);
                left = middle + width / 2;
            }
            return site;
        }

        /// <summary>Concrete panels between piers, under coils of wire.</summary>
        public Site PerimeterWall(float length, Color band)
        {
            const float Height = 3.8f;
            // Panels are stretched or squeezed from 5 m to fill the length: 23 m gives five of 4.6
            // m. The length must be over 2.5 m, or the count rounds to zero and the division below
            // has no finite result.
            int panels = (int)MathF.Round(length / 5);
            foreach (var (number, panel) in site.Row(panels, length / panels).Index())
            {
                panel
                    .Block(Concrete, length / panels, Height, 0.4f)
                    .Up(0.9f)
                    .Add(Concrete.In(band), Box(length / panels, 0.55f, 0.43f));
                var face = panel.Face(0, 0.2f);
                face.Along(panel.Dice().Range(-1f, 1f), Height - 1)
                    .Mark(Stencil.Streaks, Paints.Soot.WithAlpha(0.3f), 2.6f, 2);
                face.Along(0, 0.45f).Mark(Stencil.Stain, Paints.Soot.WithAlpha(0.5f), length / panels, 1);
                // Numbers start from zero, so the signs read W01, W04, W07 and so on.
                if (number % 3 == 1)
                    face.Along(-1.2f, 2.3f).Write($"W{number:00}", band * 0.7f, 0.55f);
            }
            // One pier more than there are panels, at the same pitch, puts a pier on each joint
            // and at both ends.
            foreach (var pier in site.Row(panels + 1, length / panels))
                pier.Block(Concrete.Toned(0.88f), 0.55f, Height + 0.25f, 0.75f);
            site.Up(Height).Add(RazorWire, Quad(length, RazorWire.TileSize).OnGround());
            return site;
        }

        /// <summary>Three levels of goods.</summary>
        public Site Racking(int bays)
        {
            const float Height = 5.2f;
            var dice = site.Dice();
            // One end frame: two uprights and four braces that zigzag between them. Brace 0 goes
            // from z -0.5 to 0.5, brace 1 back again, each rising 1.2 m from 0.3, so the last ends
            // at 5.1, just under the top.
            var frame =
                Box(0.09f, Height, 0.09f).OnGround().Move(0, 0, 0.55f).MirrorZ()
                + Many(
                    4,
                    i => Beam(V(0, 0.3f + i * 1.2f, i % 2 - 0.5f), V(0, 1.5f + i * 1.2f, 0.5f - i % 2), 0.04f, 0.04f)
                );
            // Neighbouring bays share a frame, hence one more frame than bays.
            site.Add(Steel.In(Paints.Navy), frame.Spread(bays + 1, BayWidth, 0, 0));
            site.Add(
                Steel.In(Paints.Orange),
                Box(bays * BayWidth, 0.13f, 0.07f)
                    .Move(0, ShelfPitch - 0.06f, 0.57f)
                    .MirrorZ()
                    .Repeat(2, 0, ShelfPitch, 0)
            );
            for (int level = 0; level < 3; level++)
            {
                var shelf = site.Up(level * ShelfPitch);
                // Boards are let down by their own thickness, so that goods stand at the shelf's
                // height. The lowest goods stand on the ground.
                if (level > 0)
                    shelf.Up(-0.05f).Block(Planks.Toned(0.7f), bays * BayWidth, 0.05f, 1.1f);
                // Draws below 5 match a kind of goods in Stock, so the ground level is full.
                // Higher up, 5 and 6 can come too and leave gaps.
                foreach (var place in shelf.Row(bays * 2, BayWidth / 2))
                    Stock(place, dice.Range(0, level == 0 ? 5 : 7));
            }
            return site.Barrier(bays * BayWidth, Height, 1.25f);
        }

        /// <summary>A wire cell, open to the front, with its number over the door.</summary>
        public Site Cage(string number, float width, float depth)
        {
            const float Height = 2.9f;
            const float Doorway = 2;
            foreach (var side in site.Row(2, width))
                MeshPanel(side.Turned(90), depth, Height);
            var front = site.At(0, -depth / 2);
            // The front panel is pushed right by half the doorway, which leaves the opening on the
            // left: a cell 5 m wide is meshed from -0.5 to 2.5. The width must be more than
            // Doorway.
            MeshPanel(front.At(Doorway / 2, 0), width - Doorway, Height);
            front
                .Up(Height)
                .Add(Steel.In(Paints.SafetyYellow), Box(width, 0.5f, 0.1f))
                .At(0, -0.05f)
                .Write($"CELL {number}", Paints.Soot, 0.42f);
            return site;
        }

        /// <summary>A walkway on posts, with nothing along its edges.</summary>
        public Site Catwalk(float length, float width, float height)
        {
            site.Up(height - 0.15f).Block(Ribbed.In(0x7C858C), length, 0.15f, width);
            site.Up(height - 0.2f)
                .Add(Steel.In(Paints.SafetyYellow), Box(length, 0.3f, 0.1f).Move(0, 0, width / 2).MirrorZ());
            // Rounding up keeps spans to 7 m or less: 15 m gives three spans of 4.93 m on four
            // posts, the end ones 0.1 m in from the ends.
            int spans = (int)MathF.Ceiling(length / 7);
            foreach (var post in site.At(0, 0.1f - width / 2).Row(spans + 1, (length - 0.2f) / spans))
                post.AddSolid(Steel.In(Paints.Navy), Box(0.18f, height - 0.15f, 0.18f).OnGround());
            return site;
        }

        /// <summary>A roofed platform, reached by two flights from ahead and to the left.</summary>
        public Site Watchtower(Color paint)
        {
            const float Size = 4.2f,
                Run = 4.4f,
                Landing = 2.2f,
                Half = TowerDeck / 2;
            var steel = Steel.In(paint);
            // Each pass builds one side and the leg at its right-hand corner, so four turns make
            // four legs without doubling any.
            foreach (float heading in (float[])[0, 90, 180, 270])
            {
                var side = site.Face(heading, Size / 2 - 0.1f);
                side.At(Size / 2 - 0.1f, 0)
                    .Block(Concrete, 0.6f, 0.5f, 0.6f)
                    .AddSolid(steel, Box(0.22f, TowerDeck + 2.7f, 0.22f).OnGround());
                side.Add(
                    steel,
                    Beam(V(-2, Half, 0), V(2, TowerDeck - 0.2f, 0), 0.08f, 0.1f).MirrorX()
                        + Box(Size, 0.16f, 0.12f).Move(0, Half, 0)
                );
                side.Up(TowerDeck - 0.15f).Add(Hazard, Box(Size + 0.2f, 0.32f, 0.26f));
                // The side where the stairs arrive gets no full railing; two short wings are added
                // there further down, with 2.15 m between them.
                if (heading != 180)
                    side.Up(TowerDeck).Railing(Size, Paints.SafetyYellow);
            }
            var deck = site.Up(TowerDeck - 0.2f).Block(Planks, Size, 0.2f, Size).Up(0.2f);
            deck.Up(2.7f)
                .AddSolid(
                    Ribbed.In(Paints.RustRed),
                    TaperedBox(x: Size + 1.5f, y: 1.2f, z: Size + 1.5f, topX: 0.4f, topZ: 0.4f).OnGround()
                );
            deck.Up(3.8f).Add(Galvanised, Cone(0.05f, 4, 0.02f, 4).OnGround()).Up(4).Beacon(Color.Hex(0xFF4030), 0.12f);
            // HangingLamp returns the site it hangs from, not its bulb, so the night lamp sits one
            // metre below that point. Its range of 0 makes the bulb glow only.
            deck.Up(2.7f).HangingLamp(Paints.WarmLight, 0.3f, 0).In(Zone.Night).Up(-1).Lamp(Paints.WarmLight, 11);
            foreach (var wing in deck.At(0, Size / 2 - 0.1f).Row(2, 3.15f))
                wing.Railing(1, Paints.SafetyYellow);

            // The upper flight's run fits exactly between deck and landing: the deck ends at 2.1,
            // and the landing, with its middle at 7.6, starts at 6.5.
            var landing = site.At(0, Size / 2 + Run + Landing / 2);
            landing.Up(Half - 0.15f).Block(Planks, Landing, 0.15f, Landing);
            landing.Add(steel, Box(0.14f, Half - 0.15f, 0.14f).OnGround().Move(1, 0, 1).MirrorX().MirrorZ());
            landing.Up(Half).At(0, Landing / 2).Railing(Landing, Paints.SafetyYellow);
            landing.Up(Half).At(Landing / 2, 0, 90).Railing(Landing, Paints.SafetyYellow);
            landing.Up(Half).At(0, -Landing / 2, 180).Stairs(Half, Run, Paints.SafetyYellow);
            // The lower flight starts on the ground, one run left of the landing, and climbs right
            // to it. The flight above then turns back to the deck, so only the far and right sides
            // carry railings.
            landing.At(-Landing / 2 - Run, 0, 90).Stairs(Half, Run, Paints.SafetyYellow);
            return site;
        }

        public Site WaterTower(Color paint, string name)
        {
            const float Legs = 20,
                Radius = 5;
            // One leg with the lattice of one side, which Around then repeats on all four.
            var side =
                Beam(V(5, 0, 5), V(3, Legs, 3), 0.35f, 0.35f)
                + Many(
                    3,
                    i =>
                    {
                        // A point on the leaning leg at one of four levels: level 0 is 5 m out on
                        // the ground, level 3 is 3 m out at 20 m, the same ends as the leg's beam.
                        // Changing the lean means changing both.
                        Vector3 At(int level, float sign) =>
                            V(sign * (5 - level * 2 / 3f), level * Legs / 3, 5 - level * 2 / 3f);
                        return Beam(At(i, -1), At(i + 1, 1), 0.12f, 0.12f).MirrorX()
                            + Beam(At(i + 1, -1), At(i + 1, 1), 0.22f, 0.22f);
                    }
                );
            site.Add(Galvanised.Toned(0.8f), side.Around(4, Vector3.Up) + Cylinder(0.45f, Legs, 6).OnGround());
            var tank = site.Up(Legs)
                .Add(Steel.In(Paints.Chalk), Lathe(16, (0, -1.5f), (3.5f, -0.8f), (Radius, 0.6f), (Radius, 6.5f)));
            tank.Add(
                Steel.In(paint),
                Lathe(16, (Radius + 0.4f, 6.4f), (0, 9)).TwoSided()
                    + Lathe(16, (Radius + 0.05f, 0.6f), (Radius + 0.05f, 1.6f))
            );
            // Letters stand 22.5 degrees apart about the front: four of them fall at 33.75, 11.25,
            // -11.25 and -33.75. Sixteen fill the circle, so a longer name would run over itself.
            foreach (var (i, letter) in name.Index())
                tank.Up(4).Face((name.Length - 1) * 11.25f - i * 22.5f, Radius).Write($"{letter}", paint, 3);
            tank.Up(9.3f).Beacon(Color.Hex(0xFF4030));
            return site;
        }
    }

    private static void MeshPanel(Site site, float length, float height)
    {
        // Posts stand at both ends and the middle. For a height of 2.9 the rails lie at 0.06, 1.46
        // and 2.86.
        var frame =
            Box(0.08f, height, 0.08f).OnGround().Spread(3, length / 2, 0, 0)
            + Box(length, 0.07f, 0.07f).Move(0, 0.06f, 0).Repeat(3, 0, height / 2 - 0.05f, 0);
        site.Add(DarkSteel, frame).Add(ChainLink, Quad(length, height).OnGround()).Barrier(length, height, 0.12f);
    }

    /// <summary>Higher draws leave the place empty.</summary>
    private static void Stock(Site place, int draw) =>
        _ = draw switch
        {
            0 => place.Cartons(),
            1 => place.Crate(1.1f),
            2 => place.Crate(1.05f, Paints.Olive),
            3 => place
                .AddSolid(Cloth.In(0xC5D5E0), Box(1.1f, 1.3f, 1.05f, 0.08f).OnGround().Move(0, Cargo.PalletHeight, 0))
                .Pallet(),
            4 => place.Cartons(1),
            _ => place,
        };
}
