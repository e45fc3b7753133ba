/*
 * Paint hands Draw to a texture as the callback that fills it. Draw sets the canvas up to work in
 * map metres, lays down the background and the ground, and then paints the solids from the lowest
 * top to the highest.
 */
using SkiaSharp;
using Varkent.Content.Textures;

namespace Varkent.Content.Maps.Building;

/// <summary>Draws a map's plan from its solids: the taller a thing, the lighter.</summary>
internal static class MinimapPainter
{
    private const int Pixels = 768;

    /// <summary>What begins higher than this many metres is walked under, and left out.</summary>
    private const float Overhead = 1.9f;

    private static readonly Color Beyond = Color.Bytes(10, 22, 33);
    private static readonly Color Ground = Color.Bytes(36, 58, 80);
    private static readonly Color Low = Color.Bytes(86, 114, 140);
    private static readonly Color Tall = Color.Bytes(150, 176, 198);

    /// <summary>
    /// The scale comes from the width alone: 96 metres across gives 8 pixels a metre. The area must
    /// be square to fill the picture exactly.
    /// </summary>
    public static Texture Paint(Map map) =>
        new(
            Pixels,
            Pixels,
            () => Sketch.Paint(Pixels, Pixels, Pixels / map.MinimapArea.Size.X, canvas => Draw(canvas, map))
        );

    private static void Draw(SKCanvas canvas, Map map)
    {
        var (area, play) = (map.MinimapArea, map.PlayBounds);
        // Flips the plan so that greater Z is nearer the top; the shift then brings Max.Z to the
        // upper edge.
        canvas.Scale(1, -1);
        canvas.Translate(-area.Min.X, -area.Max.Z);
        canvas.Block(Beyond, area.Min.X, area.Min.Z, area.Size.X, area.Size.Z);
        // Set after the background, which must cover the whole picture. The extra metre keeps
        // walls on the boundary visible.
        canvas.ClipRect(new SKRect(play.Min.X - 1, play.Min.Z - 1, play.Max.X + 1, play.Max.Z + 1));
        canvas.Block(Ground, play.Min.X, play.Min.Z, play.Size.X, play.Size.Z);
        var standing = map.Scenery.Solids.Where(solid =>
            solid.Kind != SolidKind.Water && solid.Bounds.Max.Y > 0.3f && solid.Bounds.Min.Y < Overhead
        );
        // Taller things are painted later, so they cover lower ones.
        foreach (var solid in standing.OrderBy(solid => solid.Bounds.Max.Y))
        {
            var tone = Color.Lerp(Low, Tall, solid.Bounds.Max.Y / 3);
            // The top face's corners, taken in order round it, so turned boxes keep their angle.
            Vector3[] corners =
            [
                solid.Point(-1, 1, -1),
                solid.Point(1, 1, -1),
                solid.Point(1, 1, 1),
                solid.Point(-1, 1, 1),
            ];
            string outline = $"M{string.Join('L', corners.Select(corner => $"{corner.X:F2} {corner.Z:F2}"))}Z";
            canvas.Figure(Color.Lerp(tone, solid.Surface.Tint, solid.IsSeen ? 0.22f : 0), outline);
            if (solid.IsSeen)
                canvas.Figure(Beyond, outline, 0.14f);
        }
    }
}
