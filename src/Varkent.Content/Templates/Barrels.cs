/*
 * Builds the two barrels, which are put together differently. The explosive one is a single object
 * that holds its collider, hit points and sound, with the model and a warning sign as children.
 * The fuel drum is an outer trigger that refers to two children, the solid drum and an explosion
 * that stays inactive at first. Both use the same box collider and blast sound.
 */
using Varkent.Content.Models;
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Content.Templates.Effects;
using Varkent.Game.Match;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Templates;

/// <summary>The two kinds of barrel. Each stands on its origin.</summary>
public static class Barrels
{
    private const float Radius = BarrelModels.Radius;
    private const float Height = BarrelModels.Height;

    private static readonly Vector3 Middle = Vector3.Up * (Height / 2);

    /// <summary>The red one, which a few shots set off.</summary>
    public static SceneObject Explosive() =>
        new SceneObject("Explosive Barrel") { Tag = Tags.FlammableBarrel }
            .With(Drum(), new ExplosiveObject { HitPoints = 50, ExplosionDamage = 240 }, BlastSource())
            .With(BarrelModels.Explosive(), WarningSign());

    /// <summary>The fuel drum, which takes a grenade.</summary>
    public static SceneObject Simple()
    {
        // The drum is an object of its own, so that the metal tag and solid collider belong to it
        // and not to the trigger around it.
        var drum = new SceneObject("Drum") { Tag = Tags.Metal }
            .With(Drum())
            .With(BarrelModels.Fuel(), Breakables.Bottle().At(new Vector3(0.1f, Height - 0.03f, 0)));
        // The effect is set to play but left inactive, so it shows nothing until it is activated.
        // BarrelExplosion gets the same two objects that are added as children below.
        var blast = Fx.Explosion().Playing().Inactive();
        return new SceneObject("Fuel Drum") { Layer = Layers.IgnoreRays }
            .With(
                new SphereCollider
                {
                    Center = Middle,
                    Radius = 0.9f,
                    IsTrigger = true,
                },
                new BarrelExplosion
                {
                    Barrel = drum,
                    ExplosionEffect = blast,
                    ExplosionSound = ImpactSounds.Explosion,
                    Radius = 7,
                },
                BlastSource()
            )
            .With(drum, blast);
    }

    internal static AudioSource BlastSource() =>
        new()
        {
            Clip = ImpactSounds.Explosion,
            SpatialBlend = 1,
            MinDistance = 14,
            MaxDistance = 220,
        };

    /// <summary>
    /// Each side is 0.9 of the barrel's diameter. The flat faces lie a little inside the round
    /// wall, while the corners reach about 1.27 radii out.
    /// </summary>
    private static BoxCollider Drum() => new() { Center = Middle, Size = new(Radius * 1.8f, Height, Radius * 1.8f) };

    private static SceneObject WarningSign()
    {
        var sign = Billboard("Warning", 24, 24, Icon(Icons.Warning, 24).Tinted(Theme.Amber));
        (sign.FacesCamera, sign.Alpha) = (false, 0.85f);
        return sign.Object.At(Vector3.Up * (Height + 0.25f)).With(new FlammableBarrel());
    }
}
