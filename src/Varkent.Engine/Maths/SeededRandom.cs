namespace Varkent.Engine.Maths;

/// <summary>Random numbers that are the same for a seed on every machine (SplitMix64).</summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed * 0x2545F4914F6CDD1D;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>Includes min and excludes max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Can return either bound.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public Vector3 OnUnitSphere() => InsideUnitSphere().Normalized;

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
