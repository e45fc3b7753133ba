/*
 * Lists pictures of the maps from their own viewpoints, together with night scenes with soldiers,
 * plans, the menu backdrop, key art and props. Views and From turn a viewpoint into a shot by
 * handing over its position, target and field of view with a callback that fills the scene.
 * AtNight works out its own target instead, from the map's first viewpoint.
 */
using Varkent.Content.Maps;
using Varkent.Content.Maps.Places;
using Varkent.Content.Models;
using Varkent.Content.Models.Characters;

namespace Varkent.Harness.Shots;

/// <summary>Every map from each of its viewpoints, by day and by night, with nobody on it.</summary>
public sealed class MapShots : IShotList
{
    /// <summary>
    /// Night pictures are listed only where a map's night differs from its day, since they would
    /// otherwise repeat the day ones.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. MapList.All.SelectMany(map => Views(map, night: false)),
            .. MapList.All.Where(map => map.Night != map.Day).SelectMany(map => Views(map, night: true)),
            .. MapList.All.Where(map => map.Night != map.Day).Select(AtNight),
            Shot.Pictures("map-plans", () => [.. MapList.All.Select(map => map.Minimap)]),
            From("map-menu-backdrop", MenuBackdrop.View, scene => MenuBackdrop.Stage(scene)),
            Shot.Pictures("map-key-art", () => [KeyArt.Picture]),
            Shot.Model("prop-helicopter", Helicopter.Create, new Vector3(1, 0.25f, 0.8f)),
            Shot.Model("prop-barrels", Barrels, new Vector3(0.2f, 0.3f, -1)),
        ];

    private static IEnumerable<Shot> Views(Map map, bool night) =>
        map.Views.Select(view =>
            From(
                $"map-{map.Name.Replace(" ", "").ToLowerInvariant()}-{(night ? "night" : "day")}-{view.Name}",
                view,
                scene => map.Stage(scene, night)
            )
        );

    /// <summary>An enemy and a team mate at the distance of a fight, under the night sky from the map's first view.</summary>
    private static Shot AtNight(Map map)
    {
        const float Metres = 25;
        var view = map.Views[0];
        // Flattening before normalising makes the 25 metres a distance along the ground, however
        // far the view tilts.
        var ahead = (view.At - view.From).Flat.Normalized;
        // The soldiers are put at height 0 and not dropped onto the ground, so the map has to be
        // level with 0 at this spot.
        var spot = new Vector3(view.From.X, 0, view.From.Z) + ahead * Metres;
        var side = Vector3.Cross(Vector3.Up, ahead).Normalized;
        // The heading back along the view, so that both soldiers face the camera.
        float facing = (-ahead).Heading;
        return Shot.View(
            $"night-{map.Name.Replace(" ", "").ToLowerInvariant()}-at-{Metres}m",
            scene =>
            {
                map.Stage(scene, night: true);
                // The enemy stands 0.9 to one side and the team mate 0.3 to the other, 1.2 apart.
                scene.Add(SoldierModels.Build(SoldierLooks.Enemies[1]).Root.Frozen(facing).At(spot - side * 0.9f));
                scene.Add(SoldierModels.Build(SoldierLooks.Team[1]).Root.Frozen(facing).At(spot + side * 0.3f));
            },
            view.From,
            spot + Vector3.Up,
            view.FieldOfView
        );
    }

    private static Shot From(string name, Viewpoint view, Action<Scene> stage) =>
        Shot.View(name, stage, view.From, view.At, view.FieldOfView);

    private static SceneObject Barrels() =>
        new SceneObject("Barrels").With(BarrelModels.Explosive(), BarrelModels.Fuel().At(Vector3.Right));
}
