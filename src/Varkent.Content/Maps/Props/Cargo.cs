/*
 * Makes the loose goods that serve as cover, from shapes built once and kept in static fields,
 * which the extension methods then scale, repeat and place on a Site. Larger loads are made from
 * smaller ones: Crates calls Crate, and Pallets, Cartons, Tarped and Drums stand on Pallet. Goods
 * either go in through AddSolid or are drawn with Add and given one plain box by Collider, whose
 * size is written out by hand and has to follow the shape. PalletHeight ties the loads to the
 * pallets beneath them.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Goods lying about: things to hide behind.</summary>
public static class Cargo
{
    /// <summary>
    /// Top of the boards in PalletShape, the step between stacked pallets and the floor of each
    /// load. The shape takes its boards from it, but the runners have a height of their own, 0.125,
    /// which must still reach into the boards.
    /// </summary>
    public const float PalletHeight = 0.14f;

    private static readonly Shape PalletShape =
        Box(1.2f, 0.03f, 0.24f)
            .Without((_, facing) => facing.Y < 0 || facing.X != 0)
            .Move(0, PalletHeight - 0.015f, 0)
            .Spread(4, 0, 0, 0.31f)
        + Box(0.1f, 0.125f, 1.16f).OnGround().Without((_, facing) => facing.Y != 0).Spread(3, 0.55f, 0, 0).Shade(0.72f);

    /// <summary>
    /// Fits a cube of side 1, so that scaling by a size gives a crate of that size. The core is
    /// 0.94 and the posts and rails reach 0.5 from the middle, which leaves recessed panels. It is
    /// built around its centre, because the turns and mirrors need that, and only then put on the
    /// ground.
    /// </summary>
    private static readonly Shape CrateShape = Merge(
            Box(0.94f, 0.94f, 0.94f).Shade(0.8f),
            Box(0.11f, 1, 0.11f).Without((_, facing) => facing.Y < 0).Move(0.445f, 0, 0.445f).Around(4, Vector3.Up),
            Box(0.78f, 0.11f, 0.11f)
                .Without((_, facing) => facing.X != 0 || facing.Z < 0)
                .Move(0, 0.445f, 0.445f)
                .MirrorY()
                .Around(4, Vector3.Up),
            Box(1.1f, 0.1f, 0.05f)
                .Without((_, facing) => facing.X != 0 || facing.Z < 0)
                .Turn(0, 0, 45)
                .Move(0, 0, 0.47f)
                .MirrorZ()
        )
        .OnGround();

    /// <summary>
    /// The profile climbs to the rim at 0.9 and steps down to 0.87, which sinks the lid. The two
    /// hoops reach out to 0.315, and that is the radius to use when drums stand side by side.
    /// </summary>
    private static readonly Shape DrumShape =
        Lathe(10, (0, 0), (0.3f, 0), (0.3f, 0.9f), (0.27f, 0.87f), (0, 0.87f))
        + Lathe(10, (0.315f, 0.28f), (0.3f, 0.33f)).Repeat(2, 0, 0.3f, 0).Shade(0.75f);

    /// <summary>
    /// Lies flat and is 0.27 tall, the same figure that Tyres uses as its step.
    /// </summary>
    private static readonly Shape TyreShape = Lathe(
        10,
        (0.42f, 0),
        (0.49f, 0.13f),
        (0.42f, 0.27f),
        (0.25f, 0.25f),
        (0.25f, 0)
    );

    /// <summary>A filled sack about 0.6 m long, lying from left to right on the origin.</summary>
    public static readonly Shape Sack = Lathe(6, (0, -0.31f), (0.14f, -0.26f), (0.17f, 0), (0.14f, 0.26f), (0, 0.31f))
        .Smooth(100)
        .Shade((point, _) => 1.06f - MathF.Abs(point.Y) * 0.7f)
        .Turn(0, 30, 0)
        .AlongX()
        .Scale(1, 0.95f, 1.3f)
        .OnGround()
        .DarkBelow(0.75f);

    extension(Site site)
    {
        public Site Crate(float size = 1.2f, Color? paint = null)
        {
            // A given paint is used as it is. Without one, bare wood gets a random tone so that
            // neighbouring crates don't look alike.
            var wood = paint is { } color ? Planks.In(color) : Planks.Toned(site.Dice().Range(0.82f, 1.05f));
            site.AddSolid(wood, CrateShape.Scale(size));
            // Uses the size of the core, 0.94 of the crate, so the markings lie on the recessed
            // panel and not in the air level with the rails.
            foreach (var side in site.Up(size / 2).Flanks(size * 0.94f))
            {
                side.Along(0, size * 0.12f)
                    .Write($"VK-{site.Dice().Range(10, 99)}", Paints.Soot.WithAlpha(0.7f), size * 0.2f);
                side.Along(0, size * -0.15f).Mark(Stencil.Arrow, Paints.Soot.WithAlpha(0.6f), size * 0.2f);
            }
            return site;
        }

        /// <summary>Three crates, one on the others: about 2.7 m wide and taller than a man.</summary>
        public Site Crates(Color? paint = null)
        {
            // Crate returns its own site, so Up(1.3f) lands on the lid of the crate just placed.
            // That figure must match its size. The top crate's 70 degrees add to the 2 below, and
            // the stack is 2.2 tall.
            site.At(-0.65f, 0, 2).Crate(1.3f, paint).Up(1.3f).At(0.1f, 0, 70).Crate(0.9f);
            site.At(0.65f, -0.05f, 84).Crate(1.1f);
            return site;
        }

        public Site Pallet() => site.Add(Planks.Toned(site.Dice().Range(0.75f, 1)), PalletShape);

        public Site Pallets(int count)
        {
            var dice = site.Dice();
            for (int i = 0; i < count; i++)
                site.Up(i * PalletHeight).Turned(dice.Range(-6f, 6f)).Pallet();
            // One straight box for the whole stack, which ignores the small turns: five pallets
            // give a height of 0.7.
            return site.Collider(Planks, 1.2f, count * PalletHeight, 1.2f);
        }

        /// <summary>A pallet of taped cartons.</summary>
        public Site Cartons(int layers = 2)
        {
            const float Carton = 0.52f;
            var dice = site.Dice();
            var box = Box(0.55f, Carton, 0.55f).OnGround().Without((_, facing) => facing.Y < 0).DarkBelow(0.82f);
            // The tape rises 0.003 above the lid and 0.005 past each end, just enough to be drawn
            // over the cardboard.
            var taped =
                box
                + Box(0.09f, 0.2f, 0.56f)
                    .Without((_, facing) => facing.Y < 0 || facing.X != 0)
                    .Move(0, Carton - 0.097f, 0)
                    .Shade(1.25f);
            for (int i = 0; i < layers * 4; i++)
            {
                // Whole-number division splits the index into layer, row and column, four cartons
                // to a layer. Index 6 is layer 1, left, second row: y 0.66, x -0.29, z 0.29. The
                // division by 4 has to come before Carton, or the cartons would climb like stairs.
                var place = site.Up(PalletHeight + i / 4 * Carton).At(i % 2 * 0.58f - 0.29f, i / 2 % 2 * 0.58f - 0.29f);
                // The small turn makes the stack untidy, and the quarter turns change which way
                // the tape runs. Cartons are 0.55 wide on a pitch of 0.58, so wider turns would
                // push them into each other.
                place
                    .Turned(dice.Range(-4f, 4f) + dice.Range(0, 2) * 90)
                    .Add(Cardboard.Toned(dice.Range(0.82f, 1.02f)), taped);
            }
            return site.Pallet().Collider(Cardboard, 1.2f, PalletHeight + layers * Carton, 1.2f);
        }

        /// <summary>A load two pallets wide, under a strapped tarpaulin.</summary>
        public Site Tarped(Color cloth, float height = 1.25f)
        {
            foreach (var place in site.Row(2, 1.25f))
                place.Pallet();
            var load = TaperedBox(x: 2.45f, y: height, z: 1.2f, topX: 2.25f, topZ: 1.05f, bevel: 0.1f).OnGround();
            // The straps are 0.03 deeper than the load at the foot and at the top, and 0.02
            // taller, so they keep the same distance along the whole slope.
            var straps = TaperedBox(x: 0.06f, y: height + 0.02f, z: 1.23f, topX: 0.06f, topZ: 1.08f)
                .OnGround()
                .Spread(3, 0.8f, 0, 0);
            site.Up(PalletHeight).Add(Cloth.In(cloth), load.DarkBelow(0.8f)).Add(Cloth.In(Paints.Orange), straps);
            return site.Collider(Cloth, 2.45f, PalletHeight + height, 1.2f);
        }

        /// <summary>An empty oil drum; the ones that explode are red, so these never are.</summary>
        public Site Drum(Color paint) => site.AddSolid(Steel.In(paint), DrumShape);

        // Lowering the drum by half its 0.9 centres it, so that it lies evenly to both sides of
        // the site once turned. OnGround comes last, because the turn leaves half of it below the
        // ground.
        public Site FallenDrum(Color paint) =>
            site.AddSolid(Steel.In(paint), DrumShape.Move(0, -0.45f, 0).AlongX().OnGround());

        /// <summary>Four on a pallet.</summary>
        public Site Drums(Color paint)
        {
            // One drum is copied by quarter turns. Centres are 0.62 apart, and with the hoops they
            // reach 0.31 + 0.315, which gives the collider its 1.25.
            site.Up(PalletHeight).Add(Steel.In(paint), DrumShape.Move(0.31f, 0, 0.31f).Around(4, Vector3.Up));
            return site.Pallet().Collider(Steel.In(paint), 1.25f, PalletHeight + 0.9f, 1.25f);
        }

        public Site Tyres(int count)
        {
            var dice = site.Dice();
            // Each tyre is nudged by up to 0.05 on both axes, drawn from one dice so that the
            // stack leans unevenly.
            return site.AddSolid(
                Rubber.Toned(1.3f),
                Many(count, i => TyreShape.Move(dice.Range(-0.05f, 0.05f), i * 0.27f, dice.Range(-0.05f, 0.05f)))
            );
        }

        public Site CableReel(Color cable)
        {
            var cheeks = Cylinder(0.85f, 0.09f, 14).Move(0, 0.52f, 0).MirrorY();
            // Six turns of 0.16 fill the 0.96 between the cheeks, starting at -0.48. The reel is
            // built upright and each part is laid along X afterwards, then lifted by about its
            // radius.
            var coils = Lathe(12, (0.56f, 0), (0.62f, 0.08f), (0.56f, 0.16f)).Move(0, -0.48f, 0).Repeat(6, 0, 0.16f, 0);
            site.Up(0.84f).Add(Steel.In(cable), coils.AlongX()).Add(DarkSteel, Cylinder(0.17f, 1.18f, 8).AlongX());
            return site.AddSolid(Planks, cheeks.AlongX().Move(0, 0.84f, 0));
        }

        /// <summary>A heap of pipes on timbers, lying along the heading.</summary>
        public Site Pipes(Surface surface, float length = 5)
        {
            float end = length / 2;
            // The first profile makes the outside and both rims. The second runs the opposite way,
            // from end to -end, so that its faces look inwards and form the dark bore.
            var pipe =
                Lathe(10, (0.27f, -end), (0.33f, -end), (0.33f, end), (0.27f, end)).AlongZ()
                + Lathe(10, (0.27f, end), (0.27f, -end)).AlongZ().Shade(0.35f);
            site.Add(Planks.Toned(0.7f), Box(2.3f, 0.14f, 0.2f).OnGround().Spread(2, 0, 0, length * 0.6f));
            // The pitch of 0.66 is one diameter, so pipes touch. The upper two lie 0.57 higher,
            // which is 0.66 times the sine of 60 degrees, and so rest in the hollows of the lower
            // three.
            site.Add(
                surface,
                pipe.Move(0, 0.45f, 0).Spread(3, 0.66f, 0, 0) + pipe.Move(0, 1.02f, 0.15f).Spread(2, 0.66f, 0, 0)
            );
            return site.Collider(surface, 1.9f, 1.3f, length);
        }

        public Site Skip(Color paint)
        {
            var steel = Steel.In(paint);
            site.AddSolid(
                steel,
                TaperedBox(x: 1.8f, y: 1.15f, z: 0.95f, topX: 2, topZ: 1.15f, bevel: 0.03f).Move(0, 0.7f, 0)
                    + Box(0.14f, 0.14f, 0.8f).OnGround().Spread(2, 1.4f, 0, 0).Shade(0.3f)
            );
            // The ribs are straight while the body widens upwards, so they stand out at the foot
            // and are nearly flush under the rim.
            site.Add(
                steel.Toned(0.8f),
                Box(2.08f, 0.1f, 1.22f).Move(0, 1.22f, 0) + Box(0.08f, 1, 1.14f).Move(0, 0.7f, 0).Spread(3, 0.7f, 0, 0)
            );
            return site.Add(
                Rubber.Toned(1.5f),
                Box(0.98f, 0.07f, 1.2f, 0.02f).Turn(-5, 0, 0).Move(0, 1.33f, 0).Spread(2, 1.02f, 0, 0)
            );
        }

        public Site Generator(Color paint)
        {
            site.AddSolid(
                Steel.In(paint),
                Box(2.2f, 1.15f, 1.1f, 0.07f).Move(0, 0.72f, 0) + Box(2.3f, 0.16f, 1).OnGround().Shade(0.25f)
            );
            // The slats are 1.13 deep against a body of 1.1, so one set goes right through and
            // shows as louvres on both long sides.
            site.Add(
                DarkSteel,
                Box(0.8f, 0.05f, 1.13f).Move(-0.5f, 0.45f, 0).Repeat(6, 0, 0.11f, 0)
                    + Cylinder(0.06f, 0.5f, 6).Move(0.7f, 1.5f, 0.2f)
            );
            // The quarter turn makes the flanks fall on the long sides, 1.1 apart like the body's
            // depth. The offset of 0.5 keeps the signs clear of the louvres at -0.5.
            foreach (var side in site.At(V(0.5f, 0.75f, 0)).Turned(90).Flanks(1.1f))
                side.Mark(Stencil.Bolt, Paints.Soot, 0.55f);
            return site;
        }
    }
}
