namespace Varkent.Game.FirstPersonRig;

/// <summary>What the player's eye makes of a body at one moment: seen, or why not.</summary>
public enum Glimpse
{
    Seen,
    Behind,

    /// <summary>In front of him, but past the left or right edge of the screen.</summary>
    Beside,

    /// <summary>Past the top or the bottom of the screen.</summary>
    AboveOrBelow,

    /// <summary>On the screen, but behind what is drawn there.</summary>
    Hidden,

    TooSmall,

    /// <summary>Unlit, or lost in the fog.</summary>
    TooDark,
}

/// <summary>
/// Whether the player could see a body, as an eye would: enough of the body as it is drawn (its skin and the parts
/// it carries, not points where a man's chest would be) is on his screen, unhidden by what is drawn before it
/// (walls, leaves, rails, and chain-link for as much as its wires cover), at least <see cref="LeastPixels"/> of it
/// tall, and lit well enough to make out. What moves hides nothing here; bodies rarely stand in each other's way.
/// </summary>
public sealed class Eyesight
{
    /// <summary>Of a picture 720 pixels tall: a body's visible part must stand this tall on the screen.</summary>
    public const float LeastPixels = 8;

    /// <summary>Points of a body looked for: enough to find the part that shows beside a wall's edge.</summary>
    private const int PointsPerBody = 28;

    /// <summary>Light at which a body still stands out: a tenth of daylight, far under a moonlit night.</summary>
    private const float DarkLimit = 0.15f;

    /// <summary>Metres short of a point on the skin at which the look stops, so the ground it stands on is no wall.</summary>
    private const float SkinDepth = 0.05f;

    private const float ScreenHeight = 720;

    private readonly Dictionary<SceneObject, BodyPoints> bodies = [];
    private readonly Dictionary<Mesh, int[]> spreads = [];
    private readonly List<SceneObject> gone = [];
    private Vector3[] points = new Vector3[PointsPerBody * 2];

    /// <summary>What the eye behind that camera makes of the body now.</summary>
    public Glimpse Look(Camera view, SceneObject body)
    {
        var shape = PointsOf(body);
        if (points.Length < shape.Most)
            points = new Vector3[shape.Most];
        int count = shape.Place(points);
        if (count == 0)
            return Glimpse.Hidden;
        var eye = view.Transform.Position;
        float lowest = float.MaxValue,
            highest = float.MinValue;
        float lowestShown = float.MaxValue,
            highestShown = float.MinValue;
        float lowestSeen = float.MaxValue,
            highestSeen = float.MinValue;
        int inFront = 0;
        for (int i = 0; i < count; i++)
        {
            var seen = view.WorldToViewport(points[i]);
            if (seen.Z <= view.Near)
                continue;
            inFront++;
            (lowest, highest) = (MathF.Min(lowest, seen.Y), MathF.Max(highest, seen.Y));
            if (seen is not { X: > 0 and < 1, Y: > 0 and < 1 } || seen.Z > view.Far)
                continue;
            (lowestShown, highestShown) = (MathF.Min(lowestShown, seen.Y), MathF.Max(highestShown, seen.Y));
            var toward = points[i] - eye;
            float length = toward.Length();
            var end = eye + toward * MathF.Max(0, (length - SkinDepth) / length);
            if (view.Scene.Sightlines.Clearness(eye, end) <= Veil(i))
                continue;
            (lowestSeen, highestSeen) = (MathF.Min(lowestSeen, seen.Y), MathF.Max(highestSeen, seen.Y));
            if (Pixels(lowestSeen, highestSeen) >= LeastPixels)
                return LightOn(view, shape.Middle(points, count)) >= DarkLimit ? Glimpse.Seen : Glimpse.TooDark;
        }
        // Only a body wholly before the eye can be said to be small; one partly past it is out of the view.
        if (inFront == count && Pixels(lowest, highest) < LeastPixels)
            return Glimpse.TooSmall;
        if (Pixels(lowestShown, highestShown) >= LeastPixels)
            return Glimpse.Hidden;
        return Outside(view, shape.Middle(points, count));
    }

    /// <summary>Forgets the bodies that have gone, which a long match would otherwise pile up.</summary>
    public void Forget()
    {
        foreach (var body in bodies.Keys)
        {
            if (!body.Exists())
                gone.Add(body);
        }
        foreach (var body in gone)
            bodies.Remove(body);
        gone.Clear();
    }

    private static float Pixels(float lowest, float highest) => (highest - lowest) * ScreenHeight;

    /// <summary>
    /// The share of light that a point must get through see-through things to count: it differs from point to point,
    /// so that behind chain-link that hides a third, about a third of the points are hidden.
    /// </summary>
    private static float Veil(int point) => (point * 0.618034f + 0.1f) % 1;

    /// <summary>Which way the eye would have to turn to bring a body that is not on the screen onto it.</summary>
    private static Glimpse Outside(Camera view, Vector3 middle)
    {
        var toward = middle - view.Transform.Position;
        var ahead = view.Transform.Forward;
        if (Vector3.Dot(toward.Flat, ahead.Flat) <= 0)
            return Glimpse.Behind;
        var seen = view.WorldToViewport(middle);
        return seen.Z > 0 && seen.X is > 0 and < 1 ? Glimpse.AboveOrBelow : Glimpse.Beside;
    }

    /// <summary>The scene's light at a point, dimmed by the fog between it and the eye.</summary>
    private static float LightOn(Camera view, Vector3 point)
    {
        var air = view.Scene.Atmosphere;
        float light = Brightness(air.SkyAmbient) * air.AmbientIntensity;
        foreach (var lamp in view.Scene.All<Light>())
        {
            if (!lamp.Enabled || !lamp.Object.ActiveInScene)
                continue;
            light += lamp.Intensity * Brightness(lamp.Color) * Reach(lamp, point);
        }
        float fog = air.Fog ? MathF.Pow(0.5f, Vector3.Distance(view.Transform.Position, point) / air.FogDistance) : 1;
        return light * air.Exposure * fog;
    }

    private static float Reach(Light lamp, Vector3 point)
    {
        if (lamp.Kind == LightKind.Sun)
            return 1;
        var toward = point - lamp.Transform.Position;
        float share = 1 - toward.Length() / lamp.Range;
        if (share <= 0)
            return 0;
        bool inCone =
            lamp.Kind == LightKind.Point
            || Vector3.Dot(toward.Normalized, lamp.Transform.Forward) >= MathF.Cos(lamp.SpotAngle / 2 * Mathf.Deg2Rad);
        return inCone ? share * share : 0;
    }

    private static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    private BodyPoints PointsOf(SceneObject body)
    {
        if (!bodies.TryGetValue(body, out var found))
            bodies[body] = found = new BodyPoints(body, PointsPerBody, spreads);
        return found;
    }
}
