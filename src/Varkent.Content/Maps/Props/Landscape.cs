/*
 * Makes the far scenery round a site: hills, a town, a chimney, trees and boulders. Hills, Town
 * and Wood spread their work between two headings at a distance from the site. Hills shapes one
 * sheet from sines alone, while Town and Wood place separate lots and trees by dice. Wood plants
 * its trees through Pine, and Town hands its own dice on to LightWindows, so the windows drawn for
 * one block affect the blocks after it.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>What closes the horizon. Headings are seen from the site, and distances are metres from it.</summary>
public static class Landscape
{
    private static readonly int[] WallColours = [0xD9D2C4, 0xB9C2CC, 0xC7A58C, 0xA3ADB5, 0xE4DED2];

    extension(Site site)
    {
        /// <summary>A faceted range, rising from one colour at its foot to another at its peaks.</summary>
        public Site Hills(float fromHeading, float toHeading, float distance, float height, Color foot, Color peak)
        {
            // Shifts the waves by distance, so that ranges set one behind another do not repeat
            // the same outline.
            float phase = distance * 0.37f;
            Vector3 PointAt(float u, float v)
            {
                float heading = float.Lerp(fromHeading, toHeading, u) * Mathf.Deg2Rad;
                // The waves add up to between 0.2 and 1.04 of the height. The multiples of heading
                // must stay whole numbers, or a full circle would not meet itself at the seam.
                float ridge =
                    0.62f
                    + 0.22f * MathF.Sin(heading * 5 + phase)
                    + 0.13f * MathF.Sin(heading * 13 + phase * 2 + v * 3)
                    + 0.07f * MathF.Sin(heading * 37 + v * 11);
                // A partial range sinks to nothing over the first and last 15 percent of its arc;
                // a full circle has no ends to hide.
                float ends = toHeading - fromHeading >= 360 ? 1 : Mathf.SmoothStep(0, 0.15f, MathF.Min(u, 1 - u));
                // Here v is 0 at the ridge and 1 at the foot, so the slope rises away from the
                // site. The foot lies 3 m below ground, which hides its edge.
                float reach = distance + (1 - v) * height * 2.2f + MathF.Sin(heading * 23 + v * 7) * height * 0.12f;
                return V(MathF.Sin(heading) * reach, ridge * ends * (1 - v) * height - 3, MathF.Cos(heading) * reach);
            }
            // One column for each 3 degrees: an arc of 90 has 30, and one under 3 would have none.
            var range = Sheet((int)((toHeading - fromHeading) / 3), 4, PointAt).Flat();
            return site.Add(Plain, range.Paint((point, _) => Color.Lerp(foot, peak, point.Y / height * 1.3f)));
        }

        /// <summary>Blocks of flats and offices, some of whose windows are lit at night.</summary>
        public Site Town(float fromHeading, float toHeading, float distance, int blocks, float tallest)
        {
            // The dice come from a point made of heading and distance, used for nothing else, so
            // two towns round one site need not draw alike.
            var dice = site.At(fromHeading, distance).Dice();
            for (int i = 0; i < blocks; i++)
            {
                // Dividing by one less than the count puts the first and last blocks on the two
                // headings, give or take the spread in distance. It takes at least two blocks.
                var lot = site.Turned(float.Lerp(fromHeading, toHeading, i / (blocks - 1f)))
                    .At(0, distance * dice.Range(1, 1.35f), dice.Range(-30f, 30f));
                // Sizes are whole multiples of 3.25, the Storey of LightWindows, so that windows
                // fit the walls. The cast drops part storeys: 6.8 becomes 6, which is 19.5 m.
                var size = V(dice.Range(4, 9), (int)(tallest / 3.25f * dice.Range(0.3f, 1)), dice.Range(4, 7)) * 3.25f;
                var walls = Color.Hex(dice.Pick(WallColours));
                lot.Add(Facade.In(walls), Box(size).OnGround().Without((_, facing) => facing.Y != 0));
                lot.Up(size.Y)
                    .Add(
                        Plain.In(walls * 0.75f),
                        Box(size.X + 0.6f, 0.9f, size.Z + 0.6f)
                            + Box(size.X * 0.35f, 3, size.Z * 0.4f).Move(size.X * 0.15f, 1.5f, 0)
                    );
                LightWindows(lot.In(Zone.Night).Face(0, size.Z / 2 + 0.3f), size, dice);
            }
            return site;
        }

        // Neighbouring bands share the radius at their joint. At 100 m high it narrows from 5 m to
        // 2.9 m, and only bands 4 and 6 are red.
        public Site Chimney(float height)
        {
            const int Bands = 7;
            float Radius(int band) => height * (0.05f - band * 0.003f);
            site.Add(
                Plain,
                Many(
                    Bands,
                    i =>
                        Lathe(10, (Radius(i), height * i / Bands), (Radius(i + 1), height * (i + 1) / Bands))
                            .Paint(i > 3 && i % 2 == 0 ? Paints.RustRed : Paints.Chalk * 0.85f)
                )
            );
            site.Up(height + 0.5f).Beacon(Color.Hex(0xFF4030), 0.5f);
            return site;
        }

        public Site Pine(float height, Color needles)
        {
            // Four cones, each smaller and 0.16 of the height above the last. The top one has its
            // middle at 0.82 and its tip at 0.82 + 0.18, exactly the full height.
            var boughs = Many(
                4,
                i =>
                    Lathe(6, (height * (0.24f - i * 0.048f), height * -0.18f), (0, height * 0.18f))
                        .DarkBelow(0.55f)
                        .Turn(0, i * 25, 0)
                        .Move(0, height * (0.34f + i * 0.16f), 0)
            );
            return site.Add(
                Plain,
                boughs.Flat().Tint(needles)
                    + Lathe(5, (height * 0.025f, 0), (height * 0.02f, height * 0.2f)).Paint(0x4E3B2C)
            );
        }

        public Site Wood(float fromHeading, float toHeading, float distance, int trees, Color needles)
        {
            var dice = site.At(fromHeading, distance).Dice();
            // Each tree falls at random within its own equal slice of the arc, so they neither
            // bunch up nor stand in step: of 10 over 90 degrees, number 3 lies between 27 and 36.
            for (int i = 0; i < trees; i++)
                site.Turned(float.Lerp(fromHeading, toHeading, (i + dice.Value) / trees))
                    .At(0, distance * dice.Range(1, 1.35f))
                    .Pine(dice.Range(11f, 20f), needles * dice.Range(0.75f, 1.15f));
            return site;
        }

        /// <summary>A rough stone, a little sunk into the ground. Those above the knee can be touched.</summary>
        public Site Boulder(Surface surface, float width, float height, float depth)
        {
            var dice = site.Dice();
            var phase = dice.InsideUnitSphere() * 9;
            var stone = Sphere(0.5f, width > 1.5f ? 8 : 5)
                .Turn(dice.Range(-40f, 40f), dice.Range(0f, 90f), 0)
                .Warp(point => point + Vector3.Sin(V(point.Y, point.Z, point.X) * 7 + phase) * 0.09f, 0);
            // Scaled to 1.5 times the height and raised by a quarter of it, the stone reaches from
            // about half a height below ground to one height above.
            site.Add(
                surface.Toned(dice.Range(0.85f, 1.1f)),
                stone.Scale(width, height * 1.5f, depth).Move(0, height * 0.25f, 0)
            );
            return height > 0.5f ? site.Collider(surface, width * 0.75f, height * 0.9f, depth * 0.75f) : site;
        }
    }

    private static void LightWindows(Site front, Vector3 size, SeededRandom dice)
    {
        const float Storey = 3.25f;
        // Starts in the middle of the second storey, so the ground floor stays dark: a block of
        // 9.75 m has rows at 4.875 and 8.125.
        for (float y = Storey * 1.5f; y < size.Y; y += Storey)
            foreach (var window in front.Up(y).Row((int)(size.X / Storey), Storey))
                if (dice.Chance(0.3f))
                    window.Add(Glowing.In(Paints.WarmLight * dice.Range(0.5f, 1)), Quad(2.1f, 1.4f));
    }
}
