using Varkent.Content.Maps.Building;

namespace Varkent.Content.Maps;

/// <summary>
/// A place to fight in. It is modelled on first use and shared by every scene that shows it at once; its scenery and
/// its ways are let go once no scene holds them, and made again when one wants them.
/// </summary>
/// <remarks>Poses are those of feet, except in <see cref="Views"/>.</remarks>
public sealed class Map : Asset
{
    private readonly Lock baking = new();
    private readonly WeakReference<NavMesh?> navigation = new(null);
    private readonly Lazy<CoverPoint[]> covers;

    /// <param name="playBounds">Invisible walls stand along its four sides.</param>
    /// <param name="layOut">Places everything that can be seen or touched.</param>
    public Map(string name, Bounds playBounds, Action<Site> layOut)
    {
        (Name, PlayBounds) = (name, playBounds);
        Scenery = new Scenery(name, site => layOut(site.Enclose(playBounds)));
        covers = new(() => CoverSurvey.Find(Scenery.Solids, Navigation, PlayerStarts![0].Position));
        Minimap = MinimapPainter.Paint(this);
    }

    public string Name { get; }
    public Bounds PlayBounds { get; }
    public Scenery Scenery { get; }

    /// <summary>Held by the scenes that fight on the map: some megabytes, baked in a tenth of a second or so.</summary>
    public NavMesh Navigation
    {
        get
        {
            lock (baking)
            {
                if (!navigation.TryGetTarget(out var baked))
                    navigation.SetTarget(baked = NavMesh.Bake(Scenery.CreateColliders(), PlayBounds));
                return baked;
            }
        }
    }

    public required Lighting Day { get; init; }

    /// <summary>The moon stands where the sun does.</summary>
    public required Lighting Night { get; init; }

    public required Pose[] PlayerStarts { get; init; }
    public Pose[] EnemySpawns { get; init; } = [];
    public Pose[] TeamSpawns { get; init; } = [];

    /// <summary>Mostly where routes cross, so that those who roam between them meet.</summary>
    public Pose[] PatrolPoints { get; init; } = [];

    /// <summary>Found beside whatever is large enough to hide behind.</summary>
    public IReadOnlyList<CoverPoint> Covers => covers.Value;

    /// <summary>Where each wave's explosive barrels are set down.</summary>
    public Pose[] Barrels { get; init; } = [];

    /// <summary>Where the barrels stand that are there from the start and go off when metal strikes them.</summary>
    public Pose[] FuelDrums { get; init; } = [];

    public Pose Robot { get; init; }

    /// <summary>Places for a camera. The first shows the map at its best, for its card and before a match.</summary>
    public required Viewpoint[] Views { get; init; }

    /// <summary>The map from above, +z at the top, covering <see cref="MinimapArea"/>.</summary>
    public Texture Minimap { get; }

    /// <summary>A square about the play bounds.</summary>
    public Bounds MinimapArea =>
        Bounds.Around(PlayBounds.Center.Flat, new Vector3(1, 0, 1) * (PlayBounds.Size.Flat.Length() + 8));

    /// <summary>New objects for one match, by day. The sun is among them; the atmosphere is the scene's to set.</summary>
    public MapObjects Create()
    {
        var root = Scenery.Create();
        root.Add(new NavSurface { Mesh = Navigation });
        return new(root, root.AddChild(Day.CreateSun()), root.Child(Scenery.FarAreas)!, root.Child(Scenery.NightOnly)!);
    }

    /// <summary>Puts the map, lit and with nobody on it, into a scene that is only to be looked at.</summary>
    public void Stage(Scene scene, bool night = false)
    {
        var root = scene.Add(Scenery.Create());
        root.Child(Scenery.NightOnly)!.Active = night;
        (night ? Night : Day).Apply(scene);
    }

    /// <summary>A picture from the first of its views.</summary>
    public Photograph Picture(int width, int height) =>
        new(
            width,
            height,
            scene =>
            {
                Stage(scene);
                scene.Add(Views[0].CreateCamera());
            }
        );
}

/// <summary>A map's objects in a scene, with those that nightfall changes picked out.</summary>
/// <param name="NightLights">Inactive until night falls.</param>
public sealed record MapObjects(SceneObject Root, SceneObject Sun, SceneObject FarAreas, SceneObject NightLights);

/// <summary>Where a soldier can hide, facing what hides him, and how many metres tall that is.</summary>
public readonly record struct CoverPoint(Pose Pose, float Height);

public sealed record Viewpoint(string Name, Vector3 From, Vector3 At, float FieldOfView = 60)
{
    public Pose Pose => Pose.Looking(From, At);

    public SceneObject CreateCamera() => Camera.Looking(From, At, FieldOfView);
}

/// <summary>The air of a map, and its sun or moon, whose heading and elevation are in degrees.</summary>
public sealed record Lighting(Atmosphere Atmosphere, float Heading, float Elevation, Color Color, float Intensity)
{
    /// <summary>The same sky under the moon.</summary>
    /// <param name="ambientIntensity">The one the match sets at nightfall; the colours make up for it.</param>
    public Lighting AtNight(float ambientIntensity)
    {
        float gain = MathF.Pow(0.4f / ambientIntensity, 1 / 2.2f);
        var air = new Atmosphere
        {
            Sky = Sky.Night,
            Fog = false,
            SkyAmbient = Color.Hex(0x7F9CDC) * gain,
            GroundAmbient = Color.Hex(0x5C6890) * gain,
            AmbientIntensity = ambientIntensity,
        };
        return new(air, Heading, Elevation, Color.Hex(0xA9C4FF), 0.3f);
    }

    public SceneObject CreateSun() => Light.Sun(Heading, Elevation, Color, Intensity);

    public void Apply(Scene scene)
    {
        scene.Atmosphere = Atmosphere;
        scene.Add(CreateSun());
    }
}
