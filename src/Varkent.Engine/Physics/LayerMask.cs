/*
 * Keeps a set of layers as one bit each in an int, so that joining, removing and testing are
 * single bitwise operations; Of(1, 3) gives 2 | 8 = 10.
 */
namespace Varkent.Engine.Physics;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that rays pass through unless their mask names it.</summary>
    public const int IgnoredByRays = 2;

    public static LayerMask All => new(-1);
    public static LayerMask None => new(0);
    public static LayerMask DefaultRays => All.Without(IgnoredByRays);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    /// <summary>
    /// C# takes the shift count modulo 32, so layer 32 would test layer 0's bit; layers must stay
    /// within 0 to 31.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
