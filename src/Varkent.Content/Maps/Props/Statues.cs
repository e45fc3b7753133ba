/*
 * Models stone figures once, as static shapes, and places them with extension methods on Site.
 * Eye, Lips, Beard and Headcloth feed the shared Head, which is then scaled and moved onto Lion
 * and King or used alone as a ruin. Shapes carry their colours as paint, which is why the figures
 * are added with the one Pigment surface. The placing methods stand a figure on the top that
 * Plinth returns and add simple boxes as colliders. Faces look towards negative z.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.DesertSurfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Kings and beasts in stone. They face someone looking ahead.</summary>
public static class Statues
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above Head, and Head
    /// above Lion and King. Moved below its users, a field would still be unset when they read it.
    /// </summary>
    private static readonly Color Stone = Sandstone.Tint * 1.04f;
    private static readonly Color Kohl = Color.Hex(0x2E2418);

    /// <summary>About a metre from chin to crown, with its neck on the origin.</summary>
    private static readonly Shape Head = Merge(
        Loft(
                8,
                new(-0.1f, 0.42f, 0.42f),
                new(0.12f, 0.38f, 0.44f, z: -0.08f),
                new(0.32f, 0.56f, 0.62f, 0.3f, z: -0.08f),
                new(0.7f, 0.62f, 0.64f, 0.3f, z: -0.06f)
            )
            .Paint(Stone),
        Extrude(0.11f, 0.03f, (-0.33f, 0.6f), (-0.5f, 0.36f), (-0.33f, 0.33f)).Paint(Stone),
        Lips(),
        Eye().Turn(0, -14, 4).Move(0.15f, 0.52f, -0.36f).MirrorX(),
        Box(0.17f, 0.02f, 0.035f).Turn(0, -14, 7).Move(0.15f, 0.585f, -0.37f).MirrorX().Paint(Kohl),
        Beard(),
        Headcloth(),
        Box(0.07f, 0.24f, 0.08f).Move(0, 0.84f, -0.42f).Paint(Gold)
    );

    /// <summary>
    /// The chest is at negative z and the rump at positive. One side's foreleg, haunch and hind
    /// foot are modelled and mirrored. Head joins only after the coat of stone, so it keeps its own
    /// painted eyes, beard and cloth.
    /// </summary>
    private static readonly Shape Lion =
        Merge(
                Loft(
                    8,
                    new(V(0, 0.55f, -0.75f), 0.7f, 0.9f, 0.4f),
                    new(V(0, 0.55f, -0.35f), 0.98f, 1.12f, 0.4f),
                    new(V(0, 0.4f, 0.5f), 0.8f, 0.8f, 0.4f),
                    new(V(0, 0.42f, 1.1f), 0.9f, 0.84f, 0.3f),
                    new(V(0, 0.3f, 1.45f), 0.5f, 0.5f)
                ),
                Merge(
                        Loft(
                            6,
                            new(V(0, 0.11f, -1.65f), 0.24f, 0.18f, 0.5f),
                            new(V(0, 0.14f, -1.45f), 0.34f, 0.3f, 0.5f),
                            new(V(0, 0.13f, -1.1f), 0.26f, 0.26f, 0.5f),
                            new(V(0, 0.3f, -0.35f), 0.36f, 0.6f, 0.3f)
                        ),
                        Sphere(0.4f, 7).Scale(0.6f, 1, 1.2f).Move(0.05f, 0.32f, 0.95f),
                        Box(0.22f, 0.18f, 0.7f).Move(0.14f, 0.09f, 0.55f)
                    )
                    .Move(0.37f, 0, 0)
                    .MirrorX()
            )
            .Paint(Stone) + Head.Scale(0.85f).Move(0, 1.08f, -0.62f);

    /// <summary>Seated with his hands on his knees, 4.6 m tall.</summary>
    private static readonly Shape King = Merge(
        Merge(
                Loft(
                        8,
                        new(1.3f, 1.1f, 0.8f, 0.4f),
                        new(1.85f, 0.86f, 0.62f, 0.3f),
                        new(2.55f, 1.3f, 0.78f, 0.4f),
                        new(2.85f, 1.42f, 0.6f, 0.4f),
                        new(3.02f, 0.6f, 0.45f)
                    )
                    .Move(0, 0, 0.3f),
                Merge(
                        Loft(
                                7,
                                new(0, 0.3f, 0.34f),
                                new(0.3f, 0.27f, 0.3f),
                                new(0.85f, 0.44f, 0.48f),
                                new(1.2f, 0.4f, 0.42f),
                                new(1.5f, 0.42f, 0.46f),
                                new(1.58f, 0.25f, 0.3f)
                            )
                            .Move(0.3f, 0, -0.8f),
                        TaperedBox(x: 0.34f, y: 0.2f, z: 0.75f, topX: 0.26f, topZ: 0.5f).Move(0.3f, 0.1f, -1),
                        Tube(
                            t => 0.23f - t * 0.11f,
                            7,
                            V(0.62f, 2.88f, 0.3f),
                            V(0.78f, 2.6f, 0.3f),
                            V(0.76f, 1.92f, 0.22f),
                            V(0.64f, 1.76f, -0.05f),
                            V(0.42f, 1.7f, -0.55f)
                        ),
                        Box(0.28f, 0.1f, 0.42f).Move(0.36f, 1.65f, -0.7f)
                    )
                    .MirrorX()
            )
            .Paint(Stone),
        Box(1.12f, 0.5f, 1.3f, 0.14f).Move(0, 1.36f, -0.15f).Paint(Linen * 0.92f),
        Cylinder(0.5f, 0.1f, 10).Turn(-72, 0, 0).Move(0, 2.62f, -0.04f).Paint(Turquoise),
        Cylinder(0.36f, 0.14f, 10).Turn(-72, 0, 0).Move(0, 2.7f, -0.03f).Paint(Gold),
        Head.Scale(0.9f).Move(0, 3, 0.2f),
        Lathe(
                8,
                (0.27f, 3.75f),
                (0.34f, 4.1f),
                (0.22f, 4.1f),
                (0.18f, 4.35f),
                (0.07f, 4.52f),
                (0.09f, 4.6f),
                (0, 4.64f)
            )
            .Move(0, 0, 0.22f)
            .Paint(Stone)
    );

    extension(Site site)
    {
        public Site Sphinx()
        {
            // Plinth returns its top, so the lion and its body collider are placed from 1 m up.
            site.Plinth(1.5f, 1, 3.5f).Add(Pigment, Lion).At(0, 0.25f).Collider(Sandstone, 0.9f, 0.9f, 2.2f);
            // Measured from the ground again: 1.9 is the plinth's 1 plus the body's 0.9, so the
            // box for the head stands right on the one for the body.
            site.At(0, -0.55f).Up(1.9f).Collider(Sandstone, 0.7f, 1, 0.6f);
            return site;
        }

        /// <summary>A seated king of about ten metres.</summary>
        public Site Colossus()
        {
            // Brings the king's 4.64 to about 8.8, which with the plinth of 1.4 makes just over
            // ten metres.
            const float Scale = 1.9f;
            // The throne, slab and colliders below are placed from this point in real metres. They
            // do not follow Scale and must be refitted if it changes.
            var seat = site.Plinth(3.6f, 1.4f, 5).At(0, 0.3f).Add(Pigment, King.Scale(Scale));
            // The throne, whose top at 2.3 reaches into the scaled lap, which begins at about 2.1,
            // so that no gap shows under him.
            seat.At(0, 0.6f).AddSolid(Inscribed, Box(3, 2.3f, 2.9f, 0.06f).OnGround());
            // The slab that backs him. It begins 1.2 behind the seat point, where it meets the
            // back of the torso.
            seat.At(0, 1.6f).AddSolid(Sandstone, Box(1.9f, 6.4f, 0.8f, 0.06f).OnGround());
            // A low box covers the legs and lap, and a tall one the torso and head. The second
            // offset counts from the first, so the tall box is centred 0.5 behind the seat point.
            seat.At(0, -1.4f).Collider(Sandstone, 1.9f, 3, 1.1f).At(0, 1.9f).Collider(Sandstone, 2.4f, 7, 1.4f);
            return site;
        }

        /// <summary>All that is left of a colossus, leaning in the sand.</summary>
        public Site FallenHead()
        {
            // Head has its neck on the origin, so tilting the site tips it about the neck and
            // sinks one side of it into the sand.
            site.Up(0.1f).Tilted(12, 14).Add(Pigment, Head.Scale(3.6f));
            // Taken from the untilted site, so the collider stays upright, shifted a little to
            // suit the leaning head.
            return site.At(-0.3f, 0.1f).Collider(Sandstone, 3.4f, 3.2f, 2.8f);
        }

        /// <summary>Gives its top.</summary>
        public Site Plinth(float width, float height, float depth) =>
            site.Block(Inscribed, width - 0.16f, height, depth - 0.16f)
                .Add(Sandstone, Box(width, 0.18f, depth, 0.04f).Move(0, 0.07f, 0).Repeat(2, 0, height - 0.14f, 0))
                .Up(height);
    }

    /// <summary>Painted stone: a pale almond with a dark pupil, lined in kohl that runs out towards the temple.</summary>
    private static Shape Eye() =>
        Merge(
            Sphere(0.05f, 6).Scale(1.5f, 0.6f, 0.45f).Paint(Linen * 0.9f),
            Sphere(0.026f, 4).Scale(1, 1, 0.6f).Move(0, 0, -0.014f).Paint(Kohl),
            Box(0.17f, 0.014f, 0.03f).Move(0.012f, 0.026f, 0).Paint(Kohl),
            Box(0.07f, 0.012f, 0.03f).Turn(0, 0, 18).Move(0.11f, 0.014f, 0).Paint(Kohl)
        );

    /// <summary>Full lips, parted by a dark line.</summary>
    private static Shape Lips() =>
        Merge(
            Sphere(0.06f, 6).Scale(1.5f, 0.8f, 0.5f).Move(0, 0.248f, -0.34f).Paint(Stone * 0.94f),
            Box(0.15f, 0.008f, 0.02f).Move(0, 0.249f, -0.368f).Paint(Kohl)
        );

    /// <summary>The king's plaited beard, banded in lapis and gold and widening a little to its end.</summary>
    private static Shape Beard() =>
        Many(
            5,
            i =>
                Box(0.1f + i * 0.008f, 0.058f, 0.09f)
                    .Move(0, 0.15f - i * 0.062f, -0.3f - i * 0.006f)
                    .Paint(i % 2 == 0 ? Lapis * 0.9f : Gold * 0.9f)
        );

    /// <summary>Striped, flaring to the shoulders, with a lappet on each side of the chest.</summary>
    private static Shape Headcloth()
    {
        // Widths at the edges of the bands from bottom to top. Eight edges make seven bands,
        // because Band reads its own entry and the next.
        float[] widths = [1.2f, 1.2f, 1.12f, 1.02f, 0.92f, 0.8f, 0.68f, 0.4f];
        // Height of one band, shared with the lappets so that their stripes match.
        const float Stripe = 0.135f;
        Shape Band(int i)
        {
            // The five lower bands are shallow and sit 0.16 back, which leaves the face clear. The
            // upper two are centred and deep enough, 0.8 and 0.73, to close over the brow.
            var (depth, z) = i < 5 ? (0.5f, 0.16f) : (0.8f - (i - 5) * 0.07f, 0);
            // Each band starts at the width where the last one ended, so the outline runs on
            // without steps. The topmost also narrows to a depth of 0.5 to round off the crown.
            return Loft(
                    8,
                    new(i * Stripe, widths[i], depth, 0.5f, z: z),
                    new((i + 1) * Stripe, widths[i + 1], i == 6 ? 0.5f : depth, 0.5f, z: z)
                )
                .Paint(i % 2 == 0 ? Stone : Color.Lerp(Turquoise, Stone, 0.2f));
        }
        // Three blocks hang from just above the neck, each a stripe lower and 0.02 further
        // forward, to lie on the chest. Only one side is built here, and the mirror below adds the
        // other.
        var lappet = Many(
            3,
            i =>
                Box(0.2f, Stripe, 0.1f)
                    .Move(0.3f, 0.06f - i * Stripe, -0.25f - i * 0.02f)
                    .Paint(i % 2 == 0 ? Stone : Turquoise)
        );
        return Many(widths.Length - 1, Band) + lappet.MirrorX();
    }
}
