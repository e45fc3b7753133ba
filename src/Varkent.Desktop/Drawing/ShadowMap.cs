using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>
/// The sun's shadows. Scenery is drawn once and kept. Each frame, the patches that moving things covered are
/// restored from the copies kept of them and those things are drawn again, so a surface needs only one look-up.
/// </summary>
public sealed class ShadowMap(Device device, GpuMeshes meshes, GpuTextures textures, Skinner skinner, int size)
    : IDisposable
{
    /// <summary>Metres from the focus beyond which nothing casts a shadow.</summary>
    private const float Reach = 58;

    /// <summary>Metres the eye may stray from the focus before the scenery is drawn anew around it.</summary>
    private const float Leash = 52;

    /// <summary>Metres beyond which a moving thing casts none.</summary>
    private const float MovingReach = 45;

    /// <summary>Metres that the map leaves around its casters, for things to move into.</summary>
    private const float Margin = 3;

    /// <summary>Metres towards and away from the sun that the map's depth spans.</summary>
    private const float HalfDepth = 130;

    /// <summary>Metres of height that still fit at the far edge when the sun is low.</summary>
    private const float Headroom = 8;

    private const float Bias = 1.2f;

    private readonly Surface map = Surface.Shadows(device, size);
    private readonly CleanPatches clean = new(device);
    private readonly List<UiRect> covered = [];
    private readonly List<MeshRenderer> movers = [];
    private Matrix4x4 worldToClip;
    private (int Scenery, Vector3 ToSun) baked;
    private Vector3 focus;

    /// <summary>Puts every point beyond the map's edge, where all is lit.</summary>
    public static Matrix4x4 Nowhere => new() { M41 = 2, M44 = 1 };

    public int Size => size;
    public uint Texture => map.Texture;
    public Matrix4x4 WorldToMap { get; private set; }
    public float TexelMetres { get; private set; }

    public void Update(View view)
    {
        device.SetState(testDepth: true, writeDepth: true);
        device.SetDepthBias(Bias);
        var wanted = (SceneryHash(view), view.ToSun);
        if (wanted != baked || (view.Eye - focus).Flat.Length() > Leash)
        {
            (baked, focus) = (wanted, Focus(view));
            DrawScenery(view);
        }
        else
            clean.RestoreOnto(map);
        FindMovers(view);
        clean.Keep(map, covered);
        DrawMovers();
        device.SetDepthBias(0);
    }

    public void Dispose()
    {
        map.Dispose();
        clean.Dispose();
    }

    private static MeshRenderer? Caster(View view, int index) =>
        view.Stage.Renderers[index] is MeshRenderer { CastsShadows: true, Tint.A: > 0.5f } renderer
        && renderer.Material is { Blend: Blend.Opaque or Blend.Cutout, Water: false, Overlay: false }
        && view.Draws(renderer)
            ? renderer
            : null;

    private static int SceneryHash(View view)
    {
        int hash = 0;
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (Caster(view, i) is { } caster)
                hash += caster.Static ? HashCode.Combine(caster, caster.Transform.Version) : 0;
        }
        // With no scenery at all, the map is fitted anew whenever the cast changes.
        return hash != 0 ? hash : HashCode.Combine(view.Stage.Renderers, view.Stage.Renderers.Count);
    }

    /// <summary>The middle of the scenery, where its detail is, so that one drawing serves a whole map.</summary>
    private static Vector3 Focus(View view)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (Caster(view, i) is { Static: true } caster && caster.Bounds.Size.Length() < Reach * 2)
                sum += new Vector4(caster.Bounds.Center, 1) * caster.Mesh.Indices.Length;
        }
        var middle = sum.AsVector3() / sum.W;
        return (middle - view.Eye).Flat.Length() < Leash ? middle : view.Eye;
    }

    private void DrawScenery(View view)
    {
        Fit(view);
        map.Bind();
        map.Clear(null);
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (Caster(view, i) is { Static: true } caster && !Patch(caster.Bounds).IsEmpty)
                Draw(caster);
        }
        clean.Forget();
    }

    private void FindMovers(View view)
    {
        covered.Clear();
        movers.Clear();
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (Caster(view, i) is not { Static: false } caster)
                continue;
            var bounds = caster.Bounds;
            if (!ShadowMayShow(view, bounds) || Patch(bounds) is not { IsEmpty: false } patch)
                continue;
            Cover(patch);
            movers.Add(caster);
        }
    }

    private void DrawMovers()
    {
        map.Bind();
        foreach (var caster in movers)
        {
            device.Set(EnableCap.CullFace, !caster.Material.TwoSided);
            Draw(caster);
        }
    }

    private static bool ShadowMayShow(View view, Bounds bounds)
    {
        const float LowestSun = 0.2f;
        float drop = MathF.Max(bounds.Max.Y - MathF.Min(view.Eye.Y - 2, 0), bounds.Size.Y);
        var fall = view.ToSun * (-drop / MathF.Max(view.ToSun.Y, LowestSun));
        var swept = bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall));
        return view.Camera.OrthographicSize is not null || view.DistanceTo(swept) < MovingReach && view.Sees(swept);
    }

    /// <summary>Parts of one thing lie on top of each other, and are restored as one patch.</summary>
    private void Cover(UiRect patch)
    {
        if (covered.Count > 0 && covered[^1] is var last && last.Overlaps(patch))
            covered[^1] = new UiRect(Vector2.Min(last.Min, patch.Min), Vector2.Max(last.Max, patch.Max));
        else
            covered.Add(patch);
    }

    /// <summary>Spends the map's texels on the casters within reach and on nothing else.</summary>
    private void Fit(View view)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(-view.ToSun).Inverted);
        var within = Bounds.Around(focus with { Y = 0 }, new Vector3(Reach * 2));
        var seen = Bounds.Empty;
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (Caster(view, i)?.Bounds is { } bounds && bounds.Overlaps(within))
                seen = seen.Including(bounds.Transformed(worldToSun));
        }
        var centre = Vector3.Transform(within.Center, worldToSun);
        float foreshortened = Reach * view.ToSun.Y + Headroom;
        var limit = Bounds.Around(centre, new Vector3(Reach, MathF.Min(foreshortened, Reach), HalfDepth) * 2);
        if (seen.Overlaps(limit))
            limit = new Bounds(Vector3.Max(seen.Min, limit.Min), Vector3.Min(seen.Max, limit.Max)).Grown(Margin);

        var extent = limit.Size with { Z = HalfDepth * 2 };
        worldToClip =
            worldToSun
            * Matrix4x4.CreateTranslation(-limit.Center)
            * Matrix4x4.CreateScale(new Vector3(2, -2, 2) / extent);
        WorldToMap = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        TexelMetres = MathF.Max(MathF.Max(extent.X, extent.Y) / size, HalfDepth * 2 / ushort.MaxValue);
    }

    private UiRect Patch(Bounds bounds)
    {
        var (min, max) = bounds.Transformed(WorldToMap);
        var (low, high) = (min.AsVector2() * size - Vector2.One, max.AsVector2() * size + new Vector2(2));
        // Whole texels, so that a patch is copied back exactly where it was kept from.
        var texels = new UiRect(
            new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)),
            new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y))
        );
        return texels.Intersect(new UiRect(Vector2.Zero, new Vector2(size)));
    }

    private void Draw(MeshRenderer caster)
    {
        bool holed = caster.Material is { Blend: Blend.Cutout, Texture: { } texture } && textures.Bind(texture);
        var posed = skinner.Pose(caster);
        device
            .Use("caster", holed ? Switches.Cutout : Switches.None)
            .Set(Uniform.Model, posed is null ? caster.Transform.Matrix * worldToClip : worldToClip);
        meshes[caster.Mesh].Draw(posed);
    }
}
