/*
 * Sorts what a view shows of its decals, particles and ribbons, then draws it as blended quads in
 * premultiplied colour. Gather comes first for each view: it refills the lists and the daylight
 * that DrawDecals and DrawEffects read. Both pick a texture through Use, pass quads to the shared
 * batch and end with a flush, so that nothing is left over for the next caller. Shade gives each
 * quad or ribbon point its fogged and lit colour.
 */
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Turns a view's decals, particles and ribbons into batches of quads.</summary>
public sealed class EffectPass(Device device, GpuTextures textures, FlatBatch batch)
{
    private const float DecalBias = -2;

    /// <summary>Smoke nearer than this many of its own widths has faded: it would only blind, at great cost.</summary>
    private const float NearestSmoke = 0.35f;

    private readonly List<(Decal Decal, int Layer)> decals = [];
    private readonly List<(Renderer Effect, float Distance)> effects = [];
    private readonly List<Material> decalMaterials = [];
    private Vector4 daylight;

    public void Gather(View view)
    {
        decals.Clear();
        effects.Clear();
        decalMaterials.Clear();
        var light = view.SkyLight * 1.1f + view.SunLight * 0.35f;
        // The root lifts dim light, 0.25 becoming 0.5, and each channel stops at 1. W is 1 so that
        // daylight darkens a colour without changing its opacity.
        daylight = new Vector4(Vector3.Min(Vector3.SquareRoot(light), Vector3.One), 1);
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            var renderer = view.Stage.Renderers[i];
            if (renderer is MeshRenderer || !view.Draws(renderer))
                continue;
            // Material first, then order of gathering, in one number: the third decal gathered, of
            // the second material, gets 65535 + 2. The sort is unstable, so without the count
            // decals of one material could swap places between frames.
            if (renderer is Decal decal)
                decals.Add((decal, LayerOf(decal.Material) * ushort.MaxValue + decals.Count));
            else if (renderer is ParticleSystem { Particles.Length: > 0 } or Ribbon { PointCount: > 1 })
                effects.Add((renderer, Vector3.Distance(view.Eye, renderer.Transform.Position) - i * 1e-4f));
        }
        decals.Sort(static (a, b) => a.Layer - b.Layer);
        // Farthest first, as blending needs. The small deduction for the index settles equal
        // distances: the later renderer counts as nearer and is drawn on top.
        effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawDecals(View view, Surface surface)
    {
        foreach (var (decal, _) in decals)
        {
            ref readonly var place = ref decal.Transform.Matrix;
            var (across, down) = (place.X.AsVector3() * decal.Size, place.Z.AsVector3() * -decal.Size);
            if (Use(decal.Material))
                AddQuad(place.Translation, across, down, Shade(decal.Material, decal.Tint, view, place.Translation));
        }
        // The bias must be set as the flush draws, and goes back to 0 so that later drawing is not
        // shifted.
        device.SetDepthBias(DecalBias);
        Flush(view, surface);
        device.SetDepthBias(0);
    }

    public void DrawEffects(View view, Surface surface)
    {
        foreach (var (effect, _) in effects)
        {
            if (effect is ParticleSystem system && Use(system.Effect.Material))
                AddParticles(system, view);
            else if (effect is Ribbon ribbon && Use(ribbon.Material))
                AddRibbon(ribbon, view);
        }
        Flush(view, surface);
    }

    /// <summary>Draws nothing to be seen with a material, so that the driver compiles its shader.</summary>
    public void Rehearse(Material material, View view, Surface surface)
    {
        if (Use(material))
            AddQuad(view.Eye, Vector3.Zero, Vector3.Zero, Vector4.Zero);
        Flush(view, surface);
    }

    private int LayerOf(Material material)
    {
        if (!decalMaterials.Contains(material))
            decalMaterials.Add(material);
        // Numbers run from 0 in the order the materials are first met in this Gather.
        return decalMaterials.IndexOf(material);
    }

    private bool Use(Material material) => batch.Use(material.Texture is { } texture ? textures.Show(texture) : null);

    private void Flush(View view, Surface surface)
    {
        device.SetState(testDepth: true, blend: true);
        batch.Flush(view.WorldToClip, surface);
    }

    private void AddParticles(ParticleSystem system, View view)
    {
        var effect = system.Effect;
        // Local particles move with their system; others already stand in the world.
        var (origin, rotation) = effect.Local ? system.Transform.Pose : new Pose(Vector3.Zero, Quaternion.Identity);
        foreach (ref readonly var particle in system.Particles)
        {
            float age = Mathf.Clamp01(particle.Age / particle.Life);
            float size = particle.Size * effect.GrowthAt(age);
            var position = origin + rotation * particle.Position;
            var color = Shade(effect.Material, effect.ColorAt(age) * system.Tint, view, position);
            // Depth along the view, in sizes: nothing shows up to 0.35 and all of it from 0.85, so
            // a particle of size 2 fades in between 0.7 and 1.7 metres.
            if (effect is { Local: false, Facing: Facing.Camera })
                color *= Mathf.Clamp01((Vector3.Dot(position - view.Eye, view.Forward) / size - NearestSmoke) * 2);
            // All four channels must be faint, since additive colours have a W of 0 however bright
            // they are.
            if (Vector4.LessThanAll(color, new Vector4(1 / 255f)))
                continue;

            if (effect.Facing == Facing.Motion)
            {
                var velocity = rotation * particle.Velocity;
                // Length is size plus speed times stretch: 0.2 + 10 × 0.05 gives 0.7. The cross
                // product turns the width towards the eye.
                var along = velocity.Normalized * size + velocity * effect.Stretch;
                AddQuad(position, along, Vector3.Cross(along, position - view.Eye).Normalized * size, color);
                continue;
            }
            var (right, up) = effect.Facing == Facing.Up ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
            var (sin, cos) = MathF.SinCos(particle.Angle * Mathf.Deg2Rad);
            AddQuad(position, (right * cos + up * sin) * size, (right * sin - up * cos) * size, color);
        }
    }

    private void AddRibbon(Ribbon ribbon, View view)
    {
        (FlatVertex Top, FlatVertex Bottom) last = default;
        for (int i = 0; i < ribbon.PointCount; i++)
        {
            var (position, fade) = ribbon.Point(i);
            // The direction runs between both neighbours; an end point stands in for the one it
            // lacks.
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, ribbon.PointCount - 1));
            var along = ribbon.Point(after).Position - ribbon.Point(before).Position;
            float halfWidth = ribbon.Width * Mathf.Lerp(1, ribbon.Taper, fade) / 2;
            var side = Vector3.Cross(along, position - view.Eye).Normalized * halfWidth;
            var tint = Color.Lerp(ribbon.HeadColor, ribbon.TailColor, fade) * ribbon.Tint;
            var color = Shade(ribbon.Material, tint, view, position);
            // Gather admits only ribbons of two points or more, so this never divides by zero.
            float u = i / (ribbon.PointCount - 1f);
            FlatVertex top = new(position + side, new(u, 0), color);
            FlatVertex bottom = new(position - side, new(u, 1), color);
            // The first point only sets an edge, so five points make four quads.
            if (i > 0)
                batch.AddQuad(last.Top, top, bottom, last.Bottom);
            last = (top, bottom);
        }
    }

    private void AddQuad(Vector3 center, Vector3 across, Vector3 down, Vector4 color) =>
        batch.AddQuad(center - (across + down) / 2, across, down, UiRect.Unit, color);

    private Vector4 Shade(Material material, Color tint, View view, Vector3 position)
    {
        var color = FlatBatch.Premultiplied(material.Color * tint);
        // Dividing W too makes distant quads more transparent: at 100 metres and 0.01 fog, half
        // remains.
        if (material.Fogged)
            color /= 1 + Vector3.Distance(position, view.Eye) * view.FogPerMetre;
        // With no opacity, an additive colour adds light and hides nothing behind it; daylight
        // does not dim it.
        return material.Blend == Blend.Additive ? color with { W = 0 }
            : material.Unlit ? color
            : color * daylight;
    }
}
