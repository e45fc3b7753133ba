using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;

namespace Varkent.Content.Maps.Building;

/// <summary>How near to the fight a piece of scenery stands, which decides what is spent on it.</summary>
public enum Zone
{
    /// <summary>Has colliders, casts shadows and darkens where it meets other things.</summary>
    Play,

    /// <summary>Beyond the walls: only seen.</summary>
    Outskirts,

    /// <summary>The same, but some maps leave it out at night.</summary>
    Far,

    /// <summary>Only seen, and only at night.</summary>
    Night,
}

/// <summary>
/// A place and a heading on a map that is being built. Props are methods on it, modelled about their own foot:
/// <c>dock.At(4, -12, East).Container(Teal)</c>.
/// </summary>
public sealed partial record Site
{
    private readonly Draft draft;

    internal Site(Draft draft) => this.draft = draft;

    public Pose Pose { get; private init; } = new(Vector3.Zero);
    public Zone Zone { get; private init; }

    /// <summary>The same numbers for the same place, so that moving one prop changes no other.</summary>
    public SeededRandom Dice() => new((int)Vector3.Dot(Pose.Position, new Vector3(7919, 613, 104729)));

    /// <summary>So many metres to the right and ahead, turned by a heading.</summary>
    public Site At(float x, float z, float heading = 0) => At(new Pose(new Vector3(x, 0, z), heading));

    public Site At(Vector3 offset) => At(new Pose(offset));

    public Site At(Pose local) => this with { Pose = new(ToWorld(local.Position), Pose.Rotation * local.Rotation) };

    public Site Up(float y) => At(new Vector3(0, y, 0));

    public Site Turned(float heading) => At(0, 0, heading);

    /// <summary>A positive pitch dips the far end.</summary>
    public Site Tilted(float pitch, float roll = 0) => At(new Pose(Vector3.Zero, Quaternion.Euler(pitch, 0, roll)));

    /// <summary>The lights of far things are thrown away, or they would hang in the sky on nights without them.</summary>
    public Site In(Zone zone) =>
        Zone == Zone.Far && zone == Zone.Night ? new Site(new Draft()) : this with { Zone = zone };

    /// <summary>Sites from left to right, centred on this one.</summary>
    public IEnumerable<Site> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => At((i - (count - 1) / 2f) * spacing, 0));

    /// <summary>A site at each place, turned any way.</summary>
    public IEnumerable<Site> Dotted(params (float X, float Z)[] places) =>
        places.Select(place => At(place.X, place.Z)).Select(site => site.Turned(site.Dice().Range(0f, 360f)));

    /// <summary>The middle of the line between two points, with that line running from left to right.</summary>
    public (Site Middle, float Length) Between((float X, float Z) from, (float X, float Z) to)
    {
        var span = new Vector3(to.X - from.X, 0, to.Z - from.Z);
        return (At((from.X + to.X) / 2, (from.Z + to.Z) / 2, span.Heading - 90), span.Length());
    }

    /// <summary>Something to see, textured at the surface's scale. Its own paint is multiplied by the tint.</summary>
    public Site Add(Surface surface, Shape shape)
    {
        // Shifting the texture by the site's place makes neighbours differ, and lets level pieces join up.
        var shift = Pose.Position.Flat / surface.TileSize;
        var mapped = shape
            .BoxUv(surface.TileSize)
            .Each(corner => corner with { Uv = corner.Uv + new Vector2(shift.X, corner.Normal.Y == 1 ? -shift.Z : 0) });
        return Add(surface.Material, mapped, surface.Tint);
    }

    /// <summary>Something to see that brings its own texture coordinates.</summary>
    public Site Add(Material material, Shape shape, Color tint)
    {
        draft.Pieces.Add(new Piece(Zone, material, shape, Pose, tint));
        return this;
    }

    /// <summary>Something to see with one box about it to touch.</summary>
    public Site AddSolid(Surface surface, Shape shape)
    {
        var bounds = shape.Bounds;
        At(bounds.Center with { Y = bounds.Min.Y }).AddSolid(SolidKind.Prop, surface, bounds.Size);
        return Add(surface, shape);
    }

    /// <summary>A plain box standing here, to see and to touch: a wall, a slab, a plinth.</summary>
    public Site Block(Surface surface, float width, float height, float depth)
    {
        var size = new Vector3(width, height, depth);
        var shape = Zone == Zone.Play ? Panels.Box(size) : Shapes.Box(size).OnGround();
        return Add(surface.Toned(Dice().Range(0.95f, 1.03f)), shape).AddSolid(SolidKind.Block, surface, size);
    }

    /// <summary>An unseen box standing here, for a prop's model.</summary>
    public Site Collider(Surface surface, float width, float height, float depth) =>
        AddSolid(SolidKind.Prop, surface, new Vector3(width, height, depth));

    /// <summary>An unseen box that stops feet but neither eyes nor bullets.</summary>
    public Site Barrier(float width, float height, float depth) =>
        AddSolid(SolidKind.Barrier, Surfaces.Steel, new Vector3(width, height, depth));

    /// <summary>Level ground about this site, with its top at the site's height.</summary>
    public Site Ground(Surface surface, float width, float depth)
    {
        const float Thickness = 2;
        Up(-Thickness).AddSolid(SolidKind.Ground, surface, new Vector3(width, Thickness, depth));
        foreach (var patch in Panels.Ground(width, depth, Zone == Zone.Play, Pose.Position))
            Add(surface, patch);
        return this;
    }

    /// <summary>A sheet of water about this site, which bullets splash into.</summary>
    public Site Water(float width, float depth)
    {
        Up(-1).AddSolid(SolidKind.Water, Surfaces.Water, new Vector3(width, 1, depth));
        In(Zone.Outskirts)
            .Add(Surfaces.Water, Shapes.Sheet(8, 8, (u, v) => new((u - 0.5f) * width, 0, (0.5f - v) * depth)));
        return this;
    }

    /// <summary>Something that moves, shines or is looked up by name, and so is made anew for each scene.</summary>
    public Site Place(Func<SceneObject> create)
    {
        draft.Fittings.Add(new Fitting(Zone, Pose, create));
        return this;
    }

    /// <summary>An empty object for the rules to find.</summary>
    public Site Point(string name) => Place(() => new SceneObject(name));

    /// <summary>Stands barriers along the four sides.</summary>
    internal Site Enclose(Bounds bounds)
    {
        const float Thickness = 2;
        const float Height = 30;
        var (middle, size) = (At(bounds.Center with { Y = bounds.Min.Y }), bounds.Size + new Vector3(Thickness));
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            middle.At(size.X * side, 0).Barrier(Thickness, Height, size.Z + Thickness);
            middle.At(0, size.Z * side).Barrier(size.X + Thickness, Height, Thickness);
        }
        return this;
    }

    private Site AddSolid(SolidKind kind, Surface surface, Vector3 size)
    {
        if (Zone == Zone.Play)
            draft.Solids.Add(new MapBox(Up(size.Y / 2).Pose, size, surface, kind));
        return this;
    }

    private Vector3 ToWorld(Vector3 local) => Pose.Position + Pose.Rotation * local;
}
