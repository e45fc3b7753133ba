using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Draws a view's meshes: the solid ones from near to far, the see-through ones from far to near.</summary>
public sealed class MeshPass(Device device, GpuMeshes meshes, GpuTextures textures, Skinner skinner)
{
    /// <summary>Metres added to the distance of a floor. Nearly everything stands in front of it, so it goes last.</summary>
    private const float FloorDelay = 1000;
    private const float OverlayBias = -1.5f;

    private readonly List<Item> solid = [];
    private readonly List<Item> seeThrough = [];
    private readonly HashSet<(Switches, bool Tiles, bool Even, bool TwoSided)> rehearsed = [];
    private readonly Lamps lamps = new();

    public void Gather(View view)
    {
        solid.Clear();
        seeThrough.Clear();
        lamps.Gather(view);
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (view.Stage.Renderers[i] is not MeshRenderer { Tint.A: > 0 } renderer || !view.Draws(renderer))
                continue;
            var bounds = renderer.Bounds;
            if (!view.Sees(bounds))
                continue;
            if (IsSeeThrough(renderer))
            {
                float distance = renderer.Material.Overlay ? FloorDelay : Vector3.Distance(view.Eye, bounds.Center);
                seeThrough.Add(new Item(renderer, bounds, -distance, i));
            }
            else
            {
                bool isFloor = bounds.Max.Y < view.Eye.Y - 1 && bounds.Size.X > bounds.Size.Y * 4;
                solid.Add(new Item(renderer, bounds, view.DistanceTo(bounds) + (isFloor ? FloorDelay : 0), i));
            }
        }
        solid.Sort(static (a, b) => a.Before(b));
        seeThrough.Sort(static (a, b) => a.Before(b));
    }

    public void DrawSolid(View view) => Draw(solid, view);

    public void DrawSeeThrough(View view) => Draw(seeThrough, view);

    /// <summary>
    /// Draws one triangle of a mesh, with lamps and without, unless its like has been drawn before. Drivers
    /// compile a shader when it is first drawn with, which must not happen at the first shot.
    /// </summary>
    public void Rehearse(MeshRenderer renderer)
    {
        var (texture, switches) = (renderer.Material.Texture, SwitchesFor(renderer));
        bool even = texture is null || BitOperations.IsPow2(texture.Width * texture.Height);
        if (!rehearsed.Add((switches, texture?.Tiles ?? false, even, renderer.Material.TwoSided)))
            return;
        Draw(renderer, switches, 0, mostIndices: 3);
        if (TakesLamps(switches))
            Draw(renderer, switches | Switches.Lamps, 0, mostIndices: 3);
        device.SetDepthBias(0);
    }

    private static bool IsSeeThrough(MeshRenderer renderer) =>
        renderer.Material.Blend is Blend.Alpha or Blend.Additive || renderer.Tint.A < 1;

    private static bool TakesLamps(Switches switches) => (switches & (Switches.Unlit | Switches.Water)) == 0;

    private void Draw(List<Item> items, View view)
    {
        foreach (var item in items)
        {
            var switches = SwitchesFor(item.Renderer);
            if (TakesLamps(switches) && lamps.Choose(item.Bounds))
                switches |= Switches.Lamps;
            Draw(item.Renderer, switches, view.Stage.Seconds, int.MaxValue);
        }
        device.SetDepthBias(0);
        device.Gl.FrontFace(FrontFaceDirection.Ccw);
    }

    private Switches SwitchesFor(MeshRenderer renderer)
    {
        var material = renderer.Material;
        var switches = IsSeeThrough(renderer) ? Switches.Blended : Switches.None;
        if (!device.IsSoftware)
            switches |= Switches.Fine;
        if (material.Water)
            return switches | Switches.Water;
        if (material.Texture is not null)
            switches |= Switches.Textured;
        if (material.Blend == Blend.Cutout)
            switches |= Switches.Cutout;
        if (material.Unlit || material.Blend == Blend.Additive)
            return switches | Switches.Unlit;
        return material.Gloss > 0 || material.Rim > 0 ? switches | Switches.Shiny : switches;
    }

    private void Draw(MeshRenderer renderer, Switches switches, float seconds, int mostIndices)
    {
        var material = renderer.Material;
        if ((material.Water ? SkyNoise.Ripples : material.Texture) is { } texture && !textures.Bind(texture))
            return;
        uint? posed = skinner.Pose(renderer);
        var model = posed is null ? renderer.Transform.Matrix : Matrix4x4.Identity;
        bool blended = (switches & Switches.Blended) != 0;
        device.SetState(testDepth: true, writeDepth: !blended, blended, cull: !material.TwoSided);
        device.SetDepthBias(material.Overlay ? OverlayBias : 0);
        device.Gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        var program = device.Use("surface", switches);
        var scrolled = material.Scroll * seconds;
        program.Set(Uniform.Model, model);
        program.Set(Uniform.Tint, (material.Color * renderer.Tint).ToVector());
        program.Set(Uniform.Scroll, new Vector4(scrolled - Vector2.Truncate(scrolled), 0, 0));
        program.Set(Uniform.Finish, new Vector4(material.Gloss, material.Metal, material.Rim, material.Fogged ? 1 : 0));
        program.Set(Uniform.Emission, material.Emission.WithAlpha(material.Blend == Blend.Additive ? 0 : 1).ToVector());
        if ((switches & Switches.Lamps) != 0)
            program.Set(Uniform.Lamps, lamps.Chosen);
        meshes[renderer.Mesh].Draw(posed, mostIndices);
    }

    /// <param name="Index">Breaks ties, so that the order does not flicker.</param>
    private readonly record struct Item(MeshRenderer Renderer, Bounds Bounds, float Turn, int Index)
    {
        public int Before(Item other) => Turn != other.Turn ? Turn.CompareTo(other.Turn) : Index - other.Index;
    }
}
