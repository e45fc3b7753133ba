/*
 * Gives recipes for particles, which effects combine and tune. Dust, Chips, Sparks and Glint are
 * written out in full, while Drops and Wave are altered copies of Chips and Glint. Stream turns a
 * burst into a steady flow. The colour lists end at zero alpha, so particles fade out rather than
 * vanish at once.
 */
namespace Varkent.Content.Templates.Effects;

/// <summary>The kinds of particle that effects are mixed from.</summary>
internal static class Bursts
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF4D6);
    public static readonly Color Amber = Color.Hex(0xFFB347);
    public static readonly Color Ember = Color.Hex(0xFF5A14);

    /// <summary>
    /// Speed and size both grow with the size asked for, so a larger puff also spreads faster: at
    /// 0.32 it leaves at 0.64 to 2.88. The capacity leaves room for eight bursts at once.
    /// </summary>
    public static ParticleEffect Dust(Color color, float size = 0.32f, int count = 4) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Burst = count,
            Capacity = count * 8,
            Life = (0.45f, 0.95f),
            Speed = (size * 2, size * 9),
            Size = (size * 0.7f, size * 1.2f),
            Spread = 35,
            Drag = 4,
            Growth = 3,
            Spin = (-50, 50),
            Colors = [color.WithAlpha(0.85f), color.WithAlpha(0.4f), color.WithAlpha(0)],
        };

    /// <summary>
    /// The colour is repeated so that a chip keeps it for most of its life and fades only at the
    /// end.
    /// </summary>
    public static ParticleEffect Chips(Color color, float size = 0.06f, int count = 8) =>
        new()
        {
            Material = EffectMaterials.Chip,
            Burst = count,
            Life = (0.4f, 0.8f),
            Speed = (1.5f, 4.5f),
            Size = (size * 0.5f, size * 1.3f),
            Spread = 55,
            Gravity = 1,
            Spin = (-700, 700),
            Colors = [color, color, color, color.WithAlpha(0)],
        };

    /// <summary>
    /// Life, speed and gravity stay those of Chips.
    /// </summary>
    public static ParticleEffect Drops(Color color, int count = 10) =>
        Chips(color, 0.04f, count) with
        {
            Material = EffectMaterials.Drop,
            Facing = Facing.Motion,
            Stretch = 0.015f,
            Spread = 180,
        };

    public static ParticleEffect Sparks(int count) =>
        new()
        {
            Material = EffectMaterials.Streak,
            Burst = count,
            Life = (0.15f, 0.45f),
            Speed = (3, 8),
            Size = (0.022f, 0.04f),
            Spread = 75,
            Gravity = 0.9f,
            Drag = 1.5f,
            Facing = Facing.Motion,
            Colors = [Amber, Ember, Ember.WithAlpha(0)],
        };

    public static ParticleEffect Glint(Color color, float size, float life = 0.07f) =>
        new()
        {
            Material = EffectMaterials.Glow,
            Burst = 1,
            Capacity = 8,
            Life = life,
            Size = size,
            Colors = [color, color.WithAlpha(0)],
        };

    /// <summary>
    /// The ring starts at an eighth of the size and grows by 8, so the size given is the one it
    /// ends at: 4 starts at 0.5.
    /// </summary>
    public static ParticleEffect Wave(Color color, float size, float life) =>
        Glint(color, size / 8, life) with
        {
            Material = EffectMaterials.Ring,
            Facing = Facing.Up,
            Growth = 8,
        };

    /// <summary>The same particles as a steady stream.</summary>
    public static ParticleEffect Stream(this ParticleEffect effect, float perSecond) =>
        effect with
        {
            Burst = 0,
            Rate = perSecond,
            Capacity = (int)(perSecond * effect.Life.Max) + 2,
        };
}
