/*
 * Builds explosions, dust, spawn effects, fire and smoke trails by varying shared particle presets
 * with `with` and handing them to Mix, which makes one child per layer in the order given. Rising
 * then tips each child upwards, and Lit hangs a light on the last child, so the order of the
 * layers decides which one carries the light. The one-shot effects come back idle, for the caller
 * to pass to Once or Playing. Fire and SmokeTrail have already been through Playing and start
 * whenever they are activated.
 */
using static Varkent.Content.Templates.Effects.Bursts;

namespace Varkent.Content.Templates.Effects;

// Explosions, fire and the dust that heavy things raise.
public static partial class Fx
{
    /// <summary>
    /// Has to stand above Fireball and Plume: static fields are initialised in the order written,
    /// and both read it.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x37322F);
    private static readonly Color Earth = Color.Hex(0xA8977C);

    /// <summary>
    /// The last colour has alpha 0, so a flame fades out as soot instead of vanishing at full
    /// strength. Fire copies this effect and replaces its sizes, speeds and colours, but a change
    /// to Material or Spin here reaches the standing flame too.
    /// </summary>
    private static readonly ParticleEffect Fireball = new()
    {
        Material = EffectMaterials.Fire,
        Burst = 12,
        Life = (0.4f, 0.9f),
        Speed = (4, 13),
        Size = (1.1f, 1.9f),
        Spread = 85,
        Radius = 0.3f,
        Drag = 5,
        Gravity = -0.5f,
        Growth = 2.2f,
        Spin = (-90, 90),
        Colors = [Color.White, Color.Hex(0xFFE2A8), Color.Hex(0xE07838).WithAlpha(0.9f), Soot.WithAlpha(0)],
    };

    /// <summary>
    /// Soot is multiplied by 1.5 and then by 2, so the smoke pales as it thins. WithAlpha comes
    /// after the multiplication and sets the final alpha, which climbs from 0.2 to 0.9 and then
    /// falls to 0.
    /// </summary>
    private static readonly ParticleEffect Plume = Dust(Soot, 2, 7) with
    {
        Life = (1.4f, 2.6f),
        Speed = (2, 9),
        Spread = 65,
        Drag = 2.5f,
        Gravity = -0.22f,
        Growth = 2.4f,
        Spin = (-25, 25),
        Colors =
        [
            Soot.WithAlpha(0.2f),
            Soot.WithAlpha(0.9f),
            (Soot * 1.5f).WithAlpha(0.6f),
            (Soot * 2).WithAlpha(0.3f),
            (Soot * 2).WithAlpha(0),
        ],
    };

    /// <summary>About five metres across.</summary>
    public static SceneObject Explosion() =>
        Mix(
                "Explosion",
                Plume,
                Dust(Earth, 1.2f, 6) with
                {
                    Spread = 95,
                    Speed = (6, 13),
                    Life = (0.7f, 1.3f),
                },
                Chips(Soot, 0.13f, 18) with
                {
                    Speed = (5, 13),
                    Life = (0.9f, 1.5f),
                    Spread = 70,
                },
                Fireball,
                Sparks(36) with
                {
                    Speed = (8, 22),
                    Size = (0.04f, 0.08f),
                    Life = (0.4f, 1.1f),
                    Spread = 90,
                },
                Wave(Amber.WithAlpha(0.4f), 11, 0.35f),
                Glint(Amber, 6, 0.3f)
            )
            .Rising()
            .Lit(5, 16);

    /// <summary>A landing, a stamp, or something breaking out of the ground; about two metres across.</summary>
    public static SceneObject DustBurst() =>
        Mix(
                "Dust Burst",
                Dust(Earth, 0.6f, 8) with
                {
                    Spread = 85,
                    Radius = 0.3f,
                    Life = (0.7f, 1.4f),
                },
                Chips(Earth * 0.5f, 0.09f, 14)
            )
            .Rising();

    /// <summary>A ring on the ground and rising motes, as tall as a man.</summary>
    public static SceneObject Spawn(Color color) =>
        Mix(
                "Spawn",
                Dust(color * 0.7f, 0.55f, 5) with
                {
                    Radius = 0.4f,
                    Speed = (1, 6),
                    Spread = 15,
                },
                Sparks(22) with
                {
                    Radius = 0.55f,
                    Spread = 4,
                    Speed = (1.5f, 4.5f),
                    Gravity = 0,
                    Life = (0.5f, 1),
                    Stretch = 0.1f,
                    Colors = [Color.White, color, color.WithAlpha(0)],
                },
                Wave(color, 3.2f, 0.7f),
                Glint(color, 2.4f, 0.6f)
            )
            .Rising()
            .Lit(1.5f, 5, color);

    /// <summary>Flames half a metre tall, with smoke and embers, for as long as it is active.</summary>
    public static SceneObject Fire()
    {
        // Slow and narrow where the blast is fast and wide, so that the flames stay together over
        // their base.
        var flames = Fireball with
        {
            Size = (0.3f, 0.45f),
            Speed = (0.3f, 0.9f),
            Spread = 15,
            Radius = 0.12f,
            Drag = 1,
            Gravity = -0.25f,
            Growth = 0.3f,
            Colors = [Color.White, Amber, Ember.WithAlpha(0.7f), Ember.WithAlpha(0)],
        };
        // The count is 0 because embers come from Stream(4) below and not from an opening burst.
        var embers = Sparks(0) with { Speed = (0.5f, 1.6f), Spread = 30, Gravity = -0.1f, Life = (0.6f, 1.2f) };
        // Starts at alpha 0, unlike Plume, so that smoke gathers above the flames and does not pop
        // into view at their base.
        var smoke = Plume with
        {
            Size = 0.3f,
            Speed = 1.2f,
            Spread = 10,
            Growth = 3.5f,
            Colors = [Soot.WithAlpha(0), Soot.WithAlpha(0.35f), Soot.WithAlpha(0)],
        };
        // There is no call to Lit, so the fire brings no light of its own.
        return Mix("Fire", smoke.Stream(2), flames.Stream(16), embers.Stream(4)).Rising().Playing();
    }

    /// <summary>Left behind by a rocket or a thrown thing for as long as it is active.</summary>
    public static SceneObject SmokeTrail(Color color) =>
        Mix("Smoke Trail", (Dust(color, 0.16f) with { Speed = 0.2f, Spread = 180 }).Stream(35)).Playing();
}
