using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>Head-and-shoulders pictures of soldiers on a see-through ground, for the profile and the lobby.</summary>
public static class Portraits
{
    private const int Size = 192;

    /// <summary>The player's side first, then the enemies.</summary>
    public static IReadOnlyList<Texture> Avatars { get; } = [.. SoldierLooks.Avatars.Select(Of)];

    private static Photograph Of(SoldierLook look) =>
        new(
            Size,
            Size,
            scene =>
            {
                scene.Add(SoldierModels.Hero(look));
                var camera = scene
                    .Add(Camera.Looking(V(0.55f, 1.72f, 1.4f), V(0, 1.61f, 0.02f), fieldOfView: 18))
                    .Require<Camera>();
                (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Clear);
            }
        )
        {
            Settle = 0.1f,
        };
}
