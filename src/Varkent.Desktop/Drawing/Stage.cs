/*
 * Gathers the renderers, lights and atmosphere that a view is drawn from, either from a running
 * world with its clock or from a scene at rest, whose time stays 0 and whose tree is walked here.
 */
namespace Varkent.Desktop.Drawing;

/// <summary>What there is to draw in a scene at one moment.</summary>
public readonly record struct Stage(
    IReadOnlyList<Renderer> Renderers,
    IReadOnlyList<Light> Lights,
    Atmosphere Atmosphere,
    float Seconds
)
{
    /// <summary>
    /// The first in list order wins if there are several; null if there is none.
    /// </summary>
    public Light? Sun
    {
        get
        {
            for (int i = 0; i < Lights.Count; i++)
            {
                if (Lights[i].Kind == LightKind.Sun)
                    return Lights[i];
            }
            return null;
        }
    }

    public static Stage Of(World world) =>
        new(world.Scene.All<Renderer>(), world.Scene.All<Light>(), world.Scene.Atmosphere, world.Time.Now);

    /// <summary>For a scene that does not run.</summary>
    public static Stage Of(Scene scene) => new(Shown<Renderer>(scene), Shown<Light>(scene), scene.Atmosphere, 0);

    public static List<T> Shown<T>(Scene scene)
        where T : Component => [.. scene.Roots.SelectMany(Shown).OfType<T>()];

    /// <summary>
    /// An inactive node cuts off its whole subtree, even children that are active themselves; a
    /// node's own components come before its children's.
    /// </summary>
    private static IEnumerable<Component> Shown(SceneObject node) =>
        node.Active ? node.Components.Where(part => part.Enabled).Concat(node.Children.SelectMany(Shown)) : [];
}
