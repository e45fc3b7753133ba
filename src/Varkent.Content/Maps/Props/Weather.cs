/*
 * Places the animated objects of a map: water current, windsock, birds, fire and drifting vapour.
 * Each is handed to the site as a factory that builds a scene object and attaches the component
 * that drives it, so the motion itself is run by those components. The bird mesh is the one thing
 * shared, built once and tinted by each renderer.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models;
using Varkent.Content.Templates.Effects;
using Varkent.Content.Textures;
using Varkent.Game.Match.Hooks;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Props;

/// <summary>The few things on a map that move.</summary>
public static class Weather
{
    /// <summary>
    /// Seven birds in one mesh, so a single rotor carries them all. Each is banked, moved out, then
    /// turned about the origin; turning before the move would not spread them round the circle.
    /// Radii grow from 9 to 21.6, and i * 5 % 7 gives the heights 0, 5, 3, 1, 6, 4, 2, with none
    /// repeated.
    /// </summary>
    private static readonly Mesh Flock = Many(
            7,
            i =>
                (
                    Polygon(V(0, 0, 0.22f), V(0.4f, 0.16f, 0.12f), V(0, 0, -0.2f))
                    + Polygon(V(0.4f, 0.16f, 0.12f), V(0.85f, 0.04f, -0.12f), V(0.22f, 0.09f, -0.06f))
                )
                    .MirrorX()
                    .TwoSided()
                    .Turn(0, 0, -20)
                    .Move(-9 - i * 2.1f, i * 5 % 7, 0)
                    .Turn(0, i * 137, 0)
        )
        .ToMesh();

    extension(Site site)
    {
        /// <summary>Sets the water running along the site's heading, and with it the wind.</summary>
        public Site Current() => site.Place(() => new SceneObject("Current").With(new WaterCurrent()));

        public Site WindsockMast() =>
            site.Place(() =>
            {
                var mast = Windsock.Create();
                // Attached to the sock child and not to the mast, so that the component acts on
                // the sock alone.
                mast.Child(Windsock.Sock).Add(new WindZoneRot());
                return mast;
            });

        /// <summary>Birds gliding round the site.</summary>
        public Site Birds(Color plumage) =>
            site.Place(() =>
                new SceneObject("Birds").With(
                    new MeshRenderer
                    {
                        Mesh = Flock,
                        Tint = plumage,
                        CastsShadows = false,
                    },
                    new HeliRotor { Speed = 14 }
                )
            );

        /// <summary>A fire in a rusted drum.</summary>
        public Site Brazier()
        {
            site.Drum(Surfaces.Rust.Tint).Up(0.9f).Place(() => new SceneObject("Brazier").With(Fx.Fire()));
            // Measured from the ground site again, not from the drum, which puts the light above
            // the fire.
            site.Up(1.5f).Glow(Color.Hex(0xFF8228), 6, 10);
            return site;
        }

        /// <summary>Wisps that creep ahead from the site.</summary>
        public Site Vapour(Color color)
        {
            // Alpha runs from 0 to 0.22 and back to 0, so wisps neither pop in nor vanish
            // abruptly. At 0.4 to 0.6 over a life of 5 to 7 they drift roughly 2 to 4 m.
            var wisps = new ParticleEffect
            {
                Material = EffectMaterials.Smoke,
                Rate = 0.6f,
                Life = (5, 7),
                Speed = (0.4f, 0.6f),
                Size = (1.3f, 1.8f),
                Spread = 12,
                Radius = 0.8f,
                Growth = 1.7f,
                Spin = (-10, 10),
                Colors = [color.WithAlpha(0), color.WithAlpha(0.22f), color.WithAlpha(0)],
            };
            return site.Place(() =>
                new SceneObject("Vapour")
                    .With(new SceneObject("Wisps").With(new ParticleSystem { Effect = wisps }))
                    .Playing()
            );
        }
    }
}
