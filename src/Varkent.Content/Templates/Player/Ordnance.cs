/*
 * Builds the casings, grenades and guns that leave the player's hands, each as a root that carries
 * the behaviour or physics, with the visible model added to it last.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Sounds;
using Varkent.Game.Match;
using Varkent.Game.Weapons;

namespace Varkent.Content.Templates;

/// <summary>Templates of what leaves the player's hands.</summary>
internal static class Ordnance
{
    /// <summary>
    /// Adds no collider or RigidBody of its own, unlike the grenade and the dropped gun.
    /// </summary>
    public static SceneObject Casing(SceneObject model, AudioClip sound) =>
        new SceneObject("Casing").With(new ShellCasing { BounceSound = sound }).With(model);

    /// <summary>Of metal, so that it sets off a fuel drum that it strikes.</summary>
    public static SceneObject Grenade() =>
        new SceneObject("Grenade") { Tag = Tags.Metal, Layer = Layers.IgnoreRays }
            .With(
                new SphereCollider { Radius = 0.07f },
                new RigidBody
                {
                    Bounce = 0.3f,
                    Drag = 0.15f,
                    AngularDrag = 5,
                    Friction = 0.9f,
                },
                new LiveGrenade { BounceSound = GunSounds.GrenadeBounce },
                new ExplosiveObject
                {
                    ExplosionDamage = 260,
                    Radius = 7.5f,
                    DamageDelay = 0,
                    Pooled = true,
                },
                Barrels.BlastSource()
            )
            .With(GunModels.Build(WeaponSlot.Grenade));

    /// <summary>
    /// The box is the same for whatever model is passed, with its long side of 0.5 m along z, so
    /// the model should point along z and be centred on its origin to rest properly on the ground.
    /// </summary>
    public static SceneObject Dropped(SceneObject model) =>
        new SceneObject("Dropped Weapon") { Layer = Layers.IgnoreRays }
            .With(new BoxCollider { Size = new(0.06f, 0.18f, 0.5f) }, new RigidBody { Mass = 3 })
            .With(model);
}
