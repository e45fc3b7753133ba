/*
 * Sets up an orthographic camera that looks straight down, sees only the Minimap layer and draws
 * into a texture, together with the flat decals it sees. Rig lays out the map picture, the
 * player's arrow and the camera, and works out how far the camera may travel. Enemy and team
 * markers are made separately and hung on characters; sharing the layer is enough for the camera
 * to pick them up, so Rig knows nothing of them.
 */
using Varkent.Content.Maps;
using Varkent.Content.Screens;
using Varkent.Game.Match.Hud;

namespace Varkent.Content.Templates;

/// <summary>The minimap is a camera that sees only its own layer: a picture of the map, and markers floating above it.</summary>
public static class Minimap
{
    /// <summary>Metres from the player to the minimap's edge, on a map that is large enough.</summary>
    private const float Reach = 26;
    /// <summary>
    /// Markers get Reach less half of this, 26 - 2.5 = 23.5 m, as their MinimapSize, which leaves
    /// room for a whole dot at the rim of a full-sized view.
    /// </summary>
    private const float MarkerSize = 5;
    private const float MarkerHeight = 20;
    /// <summary>
    /// The far plane is twice this, 120 m, so the camera sees down to 60 m below height zero.
    /// </summary>
    private const float CameraHeight = 60;
    private const int Pixels = 256;

    /// <summary>
    /// The inner disc is white so that Marker's tint can colour it.
    /// </summary>
    private static readonly Material Dot = Flat(
        Painter.Texture(64, 64, p => p.Ink(Theme.Navy).Disc(50, 50, 40).Ink(Color.White).Disc(50, 50, 31))
    );

    /// <summary>
    /// The fan and the pointer are drawn about the centre, (50, 50), so turning the decal turns
    /// them about the player.
    /// </summary>
    private static readonly Material Arrow = Flat(
        Painter.Texture(
            128,
            128,
            p =>
                p.Ink(Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f), new(50, 4), new(50, 50))
                    .Fill("M50 50 L14 6 Q50 -6 86 6 Z")
                    .Ink(Theme.Amber)
                    .Fill("M50 39 L58 59 L50 54 L42 59 Z")
        )
    );

    /// <summary>A child for an enemy's root.</summary>
    public static SceneObject EnemyMarker() =>
        Marker(Theme.Danger).With(new StayInside2 { MinimapSize = Reach - MarkerSize / 2 });

    /// <summary>A child for a team mate's root.</summary>
    public static SceneObject TeamMarker() =>
        Marker(Theme.Friend).With(new StayInsideForCamera { MinimapSize = Reach - MarkerSize / 2 });

    /// <summary>
    /// Kept apart from Rig so that one texture can go both to the camera and to whatever displays
    /// it.
    /// </summary>
    public static RenderTexture CreateTarget() => new(Pixels, Pixels);

    /// <param name="view">The player's camera.</param>
    public static SceneObject Rig(Map map, Transform view, RenderTexture target)
    {
        var play = map.PlayBounds;
        // Half the shorter side limits the view: a play area of 40 by 100 m gives 20 m, not 26.
        float reach = MathF.Min(Reach, MathF.Min(play.Size.X, play.Size.Z) / 2);
        var ground = Lying("Ground", Flat(map.Minimap), map.MinimapArea.Size.X).At(map.MinimapArea.Center);
        // A child of the follower, so it lies at 60 - 10 = 50 m, above the markers and below the
        // lens.
        var arrow = Lying("Arrow", Arrow, reach).At(Vector3.Down * 10);
        var camera = new Camera
        {
            OrthographicSize = reach,
            LayerMask = Layers.Mask(Layers.Minimap),
            Backdrop = Backdrop.Color,
            Background = Theme.Navy,
            Far = 2 * CameraHeight,
            Target = target,
        };
        // Only this child is turned to look down; the follower stays level, and so does the arrow
        // under it.
        var lens = new SceneObject("Camera") { Tag = Tags.MiniMapForCamera }.At(
            new Pose(Vector3.Zero, Quaternion.Euler(90, 0, 0))
        );
        var follower = new SceneObject("Follower") { Tag = Tags.MiniMap }
            .At(Vector3.Up * CameraHeight)
            .With(
                new MinimapCamera
                {
                    View = view,
                    Arrow = arrow.Transform,
                    Lowest = Inside(play, reach, true),
                    Highest = Inside(play, reach, false),
                }
            )
            .With(lens.With(camera), arrow);
        return new SceneObject("Minimap").With(ground, follower);
    }

    /// <summary>A corner of the ground over which the camera sees only the map. It leaves the height free.</summary>
    private static Vector3 Inside(Bounds play, float reach, bool lowest)
    {
        // An area of 100 by 60 m with a reach of 26 leaves 24 m of travel along X and 4 m along Z.
        // Where the view fills the area, the margin is 0 and both corners meet at the centre.
        var margin = Vector3.Max(play.Size.Flat / 2 - new Vector3(reach, 0, reach), Vector3.Zero);
        var corner = lowest ? play.Center - margin : play.Center + margin;
        return corner with { Y = lowest ? float.NegativeInfinity : float.PositiveInfinity };
    }

    private static SceneObject Marker(Color color)
    {
        var marker = Lying("Minimap Marker", Dot, MarkerSize).At(Vector3.Up * MarkerHeight);
        // The tint goes on the Decal and not on Dot, which all markers share.
        marker.Require<Decal>().Tint = color;
        return marker;
    }

    private static SceneObject Lying(string name, Material material, float size) =>
        new SceneObject(name) { Layer = Layers.Minimap }.With(new Decal { Material = material, Size = size });

    /// <summary>
    /// Unlit and without fog, so the scene's lighting and the camera's height do not change the
    /// colours.
    /// </summary>
    private static Material Flat(Texture picture) =>
        new()
        {
            Texture = picture,
            Unlit = true,
            Fogged = false,
            Blend = Blend.Alpha,
        };
}
