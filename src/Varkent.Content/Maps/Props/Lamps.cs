using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Lamps, which shine back towards someone looking ahead. Those outdoors are only lit at night.</summary>
public static class Lamps
{
    extension(Site site)
    {
        /// <summary>A mast with a bank of floodlights.</summary>
        public Site Floodlight(Color light, float height = 9)
        {
            site.Block(Concrete, 0.8f, 0.6f, 0.8f).Collider(Galvanised, 0.3f, height, 0.3f);
            site.Add(Galvanised, Cone(0.16f, height, 0.08f, 8).OnGround() + Box(2.2f, 0.1f, 0.1f).Move(0, height, 0));
            foreach (var head in site.Up(height).At(0, -0.2f).Row(3, 0.8f))
            {
                var aimed = head.Tilted(-40).Add(DarkSteel, Box(0.62f, 0.46f, 0.25f));
                aimed.Add(Galvanised.Toned(1.4f), Quad(0.52f, 0.36f).Move(0, 0, -0.13f));
                aimed
                    .In(Zone.Night)
                    .Add(Glowing.In(light), Quad(0.54f, 0.38f).Move(0, 0, -0.14f))
                    .At(0, -0.3f)
                    .Halo(light * 0.33f, 2.2f);
            }
            site.In(Zone.Night).At(V(0, height * 0.62f, -3)).Lamp(light, 19, 2);
            return site;
        }

        /// <summary>A shaded bulb on a bracket.</summary>
        public Site WallLamp(Color light, bool alwaysOn = false)
        {
            site.Add(DarkSteel, Box(0.06f, 0.06f, 0.6f).Move(0, 0.22f, -0.3f));
            var bulb = site.At(0, -0.55f).Add(DarkSteel, Shade(0.28f));
            var lit = alwaysOn ? bulb : bulb.In(Zone.Night);
            lit.Add(Glowing.In(light), Sphere(0.11f, 8))
                .Halo(light * 0.55f, 1.3f)
                .At(V(0, -0.5f, -0.9f))
                .Lamp(light, 10, 1.3f);
            return site;
        }

        /// <summary>Hangs from this site, and burns day and night.</summary>
        /// <param name="range">Metres that it lights; zero for one that only glows.</param>
        public Site HangingLamp(Color light, float drop, float range)
        {
            var bulb = site.Up(-drop).Add(DarkSteel, Shade(0.45f) + Box(0.03f, drop, 0.03f).OnGround());
            bulb.Add(Glowing.In(light), Sphere(0.15f, 9)).Up(-0.1f).Halo(light * 0.3f, 1.7f);
            if (range > 0)
                bulb.Up(-1).Glow(Color.Hex(0xFFAC50), range, 9).In(Zone.Night).Lamp(light, range, 0.5f);
            return site;
        }

        /// <summary>A far point of light at night.</summary>
        public Site Beacon(Color light, float size = 0.3f)
        {
            site.In(Zone.Night).Add(Glowing.In(light), Sphere(size, 4)).Halo(light * 0.6f, size * 9);
            return site;
        }
    }

    private static Shape Shade(float radius) =>
        Lathe(8, (radius, 0), (radius * 0.4f, radius * 0.6f), (0, radius * 0.9f)).TwoSided();
}
