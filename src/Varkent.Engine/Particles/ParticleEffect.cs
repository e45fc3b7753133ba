namespace Varkent.Engine.Particles;

/// <summary>A value drawn evenly between two bounds. Write a number, or a pair such as <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(SeededRandom random) => random.Range(Min, Max);
}

public enum Facing
{
    Camera,

    /// <summary>Drawn out along its motion, the texture's right side leading: sparks, tracers, debris.</summary>
    Motion,

    /// <summary>Lying level: ripples, shock rings, ground mist.</summary>
    Up,
}

/// <summary>How one kind of particle is born, moves and fades. Metres, seconds and degrees.</summary>
public sealed record ParticleEffect
{
    /// <summary>Its texture, colour and blend count; unless it is unlit or additive, the scene's light dims it.</summary>
    public required Material Material { get; init; }

    /// <summary>How many one burst holds.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second are born while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long one play goes on at that rate.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Beyond this many, a new particle takes the place of an old one.</summary>
    public int Capacity { get; init; } = 128;

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.2f;

    /// <summary>How far from the forward axis they may fly; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>They are born within a ball of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>They are born within a box of this size, around the object.</summary>
    public Vector3 Box { get; init; }

    /// <summary>In units of the earth's; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; init; }

    public Between Angle { get; init; } = (0, 360);
    public Between Spin { get; init; }

    /// <summary>The size at death, as a multiple of that at birth; it changes fastest at first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Spread evenly over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    public Facing Facing { get; init; }

    /// <summary>Facing its motion, it is longer by the distance it covers in this time.</summary>
    public float Stretch { get; init; } = 0.03f;

    /// <summary>They move with the object, as a muzzle flash does, instead of staying where they were born.</summary>
    public bool Local { get; init; }

    /// <summary>The colour at a share of the life, 0 to 1.</summary>
    public Color ColorAt(float age)
    {
        float place = Mathf.Clamp01(age) * (Colors.Length - 1);
        int from = (int)place;
        return Color.Lerp(Colors[from], Colors[Math.Min(from + 1, Colors.Length - 1)], place - from);
    }

    public float GrowthAt(float age) => Mathf.Lerp(1, Growth, age * (2 - age));
}
