/*
 * Describes the openings of the dock and the depot as data for CutScene: a flight path, the
 * guard's place and three takes each. Camera places are offsets from map landmarks, so they follow
 * if a landmark moves. Both flights go through Approach, which turns progress from 0 to 1 into a
 * pose. Static initialisers run in the order written, so the landmark fields must stay above Dock
 * and Depot.
 */
using Varkent.Content.Maps.Places;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Scenes.Match;

/// <summary>The two openings. The guard is marked from the fifth second to the ninth, which is the second take.</summary>
internal static class CutScenes
{
    private static readonly Vector3 Pad = Shipment.Helipad.Position;
    private static readonly Vector3 Sentry = ShipmentLessons.Sentry.Position;
    private static readonly Vector3 Tower = StoreCell.TowerPost.Position;
    private static readonly Vector3 Sniper = StoreCell.TowerShot.Position;
    /// <summary>
    /// A level direction of length one, so Sniper - ToTower * 110 lies 110 units behind the sniper,
    /// on the side away from the tower.
    /// </summary>
    private static readonly Vector3 ToTower = (Tower - Sniper).Flat.Normalized;

    /// <summary>
    /// The flight takes 12.5 of the 13 seconds, so the helicopter rests on the pad for the last
    /// half second. The first and third takes give no point to look at and so follow it.
    /// </summary>
    public static CutScene Dock { get; } =
        new(
            "SHIPMENT",
            time => Approach(Pad + V(-70, 30, -40), Pad, time / 12.5f),
            ShipmentLessons.Sentry,
            new Take(4.5f, "The dock fell at dawn. You go in alone.", Pad + V(-84, 33, -56), Pad + V(-46, 23, -36)),
            new Take(
                4.5f,
                "Sentries hold every lane.",
                Sentry + V(1.2f, 2.6f, 6),
                Sentry + V(0.6f, 1.6f, 3.2f),
                Sentry + V(0, 1.2f, 0),
                38
            ),
            new Take(4, "Take it back, and keep it quiet.", Pad + V(15, 1.8f, -7), Pad + V(13, 1.6f, -2))
        );

    /// <summary>
    /// Here the flight lasts as long as the takes, and ends 14 units above the tower post.
    /// </summary>
    public static CutScene Depot { get; } =
        new(
            "STORE CELL",
            time => Approach(Sniper - ToTower * 110 + V(0, 36, 0), Tower + V(0, 14, 0), time / 13),
            StoreCell.TowerPost,
            new Take(
                4.5f,
                "Their weapons are kept in this depot.",
                Sniper - ToTower * 128 + V(9, 42, 0),
                Sniper - ToTower * 68 + V(11, 33, 0)
            ),
            new Take(
                4.5f,
                "One lookout watches the whole yard.",
                Tower - ToTower * 11 + V(2, 2.5f, 0),
                Tower - ToTower * 6 + V(-1, 1.8f, 0),
                Tower + V(0, 1.2f, 0),
                34
            ),
            new Take(
                4,
                "Drop him before he sounds the alarm.",
                Sniper - ToTower * 3 + V(0, 6, 0),
                Sniper + V(0, 1.7f, 0),
                Tower + V(0, 1.2f, 0),
                55
            )
        );

    /// <summary>Slows all the way in, nose down at first and flaring at the end.</summary>
    private static Pose Approach(Vector3 from, Vector3 to, float progress)
    {
        // The share of the way still to go. Clamping holds the helicopter at its goal once
        // progress passes 1.
        float left = 1 - Mathf.Clamp01(progress);
        // Height runs out more slowly than distance. Halfway through, a quarter of the level
        // distance is left but about 35% of the height, so the path steepens near the end.
        var place = to + (from - to).Flat * left * left + Vector3.Up * (from.Y - to.Y) * MathF.Pow(left, 1.5f);
        // The pitch is 12 degrees at the start, -1 when half is left, about -4.4 when a quarter is
        // left, and 0 on arrival.
        float pitch = 12 * left - 14 * MathF.Sin(MathF.PI * left) * (1 - left);
        return new Pose(place, Quaternion.Euler(pitch, (to - from).Heading, 0));
    }
}
