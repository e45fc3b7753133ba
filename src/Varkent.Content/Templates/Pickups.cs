/*
 * Builds the health pickup as a root with two children, a lit and animated model and a trigger
 * sphere with the pickup behaviour, so that the hovering and turning of the one does not move the
 * other.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Game.Match;

namespace Varkent.Content.Templates;

public static class Pickups
{
    /// <summary>
    /// Both tracks end as they begin, since 360 degrees is the same as 0, and the linear turn keeps
    /// its speed across the loop.
    /// </summary>
    private static readonly AnimationClip Hover = new AnimationClip("Hover", 3, loop: true)
        .Move("", (0, 0, 0, 0), (1.5f, 0, 0.12f, 0), (3, 0, 0, 0))
        .Turn("", (0, 0, 0, 0), (3, 0, 360, 0, Ease.Linear));

    /// <summary>The health kit that a soldier drops. Its origin is at waist height, where it turns in the air.</summary>
    public static SceneObject Health()
    {
        var kit = new SceneObject("Health Pickup");
        var model = kit.AddChild("Kit").At(Vector3.Down * 0.35f).With(Ammunition.HealthKit()).With(new Animator(Hover));
        model.Add(
            new Light
            {
                Color = Color.Hex(0x7CFFA0),
                Intensity = 0.7f,
                Range = 2.5f,
            }
        );
        // The sphere runs from 0.3 m below the pickup's origin to 1.5 m above it. It is a trigger,
        // so it notices the player without blocking him.
        kit.AddChild(new SceneObject("Reach") { Layer = Layers.IgnoreRays })
            .With(
                new SphereCollider
                {
                    Center = Vector3.Up * 0.6f,
                    Radius = 0.9f,
                    IsTrigger = true,
                },
                new HealthPickup
                {
                    HealthEffect2D = PlayerHud.HealFlash(),
                    DestroyAfter = 30,
                    PickupSound = UiSounds.Pickup,
                    FullSound = UiSounds.Denied,
                }
            );
        return kit;
    }
}
