/*
 * Builds what a shot shows: the flash at the muzzle, the tracer in flight and a burst for each
 * kind of surface struck. Most are layers put together by Mix and returned idle. Tracer and
 * Bubbles return a bare ParticleSystem that the caller must attach to an object, and TracerTrail
 * returns an object that carries its own Fleeting. Impacts throw along the object's forward axis,
 * so whoever places one aims it by turning it; only WaterImpact is tipped upwards by Rising.
 */
using static Varkent.Content.Templates.Effects.Bursts;

namespace Varkent.Content.Templates.Effects;

// What leaves a gun and what happens where it lands.
public static partial class Fx
{
    /// <summary>
    /// The life of the star and of the tongues copied from it. The halo gets 1.4 times as much,
    /// 0.07 s, and so outlasts them slightly.
    /// </summary>
    private const float FlashSeconds = 0.05f;

    /// <summary>The size of a soldier's flash, and the width in metres of his tracer, that read from 40 m away.</summary>
    public const float DistantFlash = 3.5f;
    public const float DistantTracer = 0.07f;

    private static readonly Color Blood = Color.Hex(0xB3141A);
    private static readonly Color Ichor = Color.Hex(0x86B81E);
    /// <summary>
    /// Shared by the bubbles, the glint of glass and each layer of the water splash.
    /// </summary>
    private static readonly Color Foam = Color.Hex(0xE2F3F7);

    /// <summary>Size 1 suits a rifle in the player's hands; a soldier's reads from afar at <see cref="DistantFlash"/>.</summary>
    public static SceneObject MuzzleFlash(float size = 1)
    {
        // The size of 0 passed to Glint does not matter, since Size is replaced here. Local is set
        // on this layer, the sparks and the halo, and the tongues copy it; the smoke is the one
        // layer that does not set it.
        var star = Glint(Color.White, 0, FlashSeconds) with
        {
            Material = EffectMaterials.Flash,
            Size = (0.17f, 0.26f),
            Local = true,
            Colors = [Color.White, Color.White, Amber.WithAlpha(0.3f)],
        };
        // Copies the star's material, colours and life. At a speed of 4 for 0.05 s a tongue
        // travels 0.2 m at most.
        var tongues = star with
        {
            Burst = 3,
            Size = (0.06f, 0.1f),
            Speed = (2, 4),
            Spread = 9,
            Facing = Facing.Motion,
            Stretch = 0.07f,
        };
        var smoke = Dust(Color.Hex(0xD8D4CC), 0.07f, 1) with
        {
            Life = 0.45f,
            Gravity = -0.08f,
            Colors = [Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)],
        };
        var sparks = Sparks(4) with
        {
            Life = (0.05f, 0.12f),
            Size = 0.006f,
            Spread = 22,
            Stretch = 0.012f,
            Local = true,
        };
        var halo = Glint(Amber.WithAlpha(0.55f), 0.42f, FlashSeconds * 1.4f) with { Local = true };
        // The order of layers matters twice: the tongues must stay third for Children[2] below,
        // and the halo last, because Lit puts the light there.
        var flash = Mix("Muzzle Flash", smoke, sparks, tongues, star, halo).Scaled(size).Lit(1.8f, 7);
        // Scaled changes only the particle systems, not the children's positions, so the offset is
        // multiplied by hand: 0.12 m at size 1, 0.42 m at size 3.5.
        flash.Children[2].At(new Vector3(0, 0, 0.12f * size));
        return flash;
    }

    /// <summary>One streak of light for each burst.</summary>
    public static ParticleSystem Tracer() =>
        new()
        {
            Effect = Sparks(1) with
            {
                Life = 0.5f,
                Speed = 140,
                Size = 0.035f,
                Spread = 0,
                Gravity = 0,
                Drag = 0,
                Stretch = 0.025f,
            },
        };

    /// <summary>A template for the line that a bullet leaves between the muzzle and what it hits.</summary>
    public static SceneObject TracerTrail(float width = 0.03f) =>
        new SceneObject("Tracer").With(
            new Trail
            {
                Material = EffectMaterials.Thread,
                Width = width,
                Taper = 0.15f,
                Life = 0.09f,
                HeadColor = WhiteHot,
                TailColor = Amber.WithAlpha(0.25f),
            },
            new Fleeting(0.15f)
        );

    /// <summary>
    /// Box has length only along z, so the bubbles are strung along five metres of the bullet's
    /// way. Low speed and negative gravity let them drift upwards.
    /// </summary>
    public static ParticleSystem Bubbles() =>
        new()
        {
            Effect = Drops(Foam.WithAlpha(0.6f), 16) with
            {
                Facing = Facing.Camera,
                Box = new(0, 0, 5),
                Speed = 0.2f,
                Gravity = -0.1f,
            },
        };

    /// <summary>
    /// The last layer is a fast, narrow jet that gravity pulls back, standing out of the wider,
    /// slower cloud of the first.
    /// </summary>
    public static SceneObject DirtImpact() =>
        Mix(
            "Dirt Impact",
            Dust(Color.Hex(0xC9AC7C), 0.38f, 5),
            Chips(Color.Hex(0x6E5636), 0.06f, 9),
            Dust(Color.Hex(0x8F744C), 0.18f, 3) with
            {
                Speed = (3, 5),
                Spread = 10,
                Gravity = 0.4f,
            }
        );

    public static SceneObject StoneImpact() =>
        Mix("Stone Impact", Dust(Color.Hex(0xF2EDE2)), Chips(Color.Hex(0x77726A)), Sparks(2));

    /// <summary>
    /// Twelve sparks, a glint and no chips set metal apart from stone, which has two sparks and
    /// chips.
    /// </summary>
    public static SceneObject MetalImpact() =>
        Mix("Metal Impact", Dust(Color.Hex(0x6C6C70), 0.2f, 2), Sparks(12), Glint(WhiteHot, 0.7f));

    /// <summary>
    /// Chips face along their motion here, so they look like splinters.
    /// </summary>
    public static SceneObject WoodImpact() =>
        Mix(
            "Wood Impact",
            Dust(Color.Hex(0xC7A574), 0.26f, 3),
            Chips(Color.Hex(0xE0BC82), 0.04f, 9) with
            {
                Facing = Facing.Motion,
            }
        );

    /// <summary>
    /// A spread of 180 sends shards in all directions, to both sides of the pane.
    /// </summary>
    public static SceneObject GlassImpact() =>
        Mix(
            "Glass Impact",
            Chips(Color.Hex(0xCDEEF5).WithAlpha(0.8f), 0.06f, 14) with
            {
                Spread = 180,
                Speed = (0.5f, 2.5f),
            },
            Glint(Foam, 0.4f)
        );

    /// <summary>
    /// Rising turns the layers and not the root, so the splash stands upright only while the root
    /// itself is left level.
    /// </summary>
    public static SceneObject WaterImpact() =>
        Mix(
                "Water Impact",
                Drops(Foam, 16) with
                {
                    Spread = 18,
                    Speed = (2, 5),
                },
                Dust(Foam, 0.4f) with
                {
                    Spread = 8,
                    Gravity = 0.3f,
                },
                Wave(Foam.WithAlpha(0.45f), 1.6f, 0.9f)
            )
            .Rising();

    public static SceneObject FleshImpact() => Wound("Flesh Impact", Blood);

    public static SceneObject ZombieFleshImpact() => Wound("Zombie Flesh Impact", Ichor);

    /// <summary>
    /// The colour is listed twice before the transparent one, so the splash holds its strength for
    /// a while and then fades.
    /// </summary>
    private static SceneObject Wound(string name, Color color) =>
        Mix(
            name,
            Dust(color * 0.8f, 0.26f, 3) with
            {
                Spread = 180,
                Life = (0.25f, 0.5f),
            },
            Glint(color, 0.32f, 0.22f) with
            {
                Material = EffectMaterials.Splash,
                Growth = 2.6f,
                Colors = [color, color, color.WithAlpha(0)],
            },
            Drops(color) with
            {
                Speed = (1, 3),
            }
        );
}
