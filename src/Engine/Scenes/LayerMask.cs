/*
 * Holds layers as bits of one int, so that sets combine and compare by bitwise arithmetic.
 */
namespace Brindlecove.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9. C# shifts an int by the low five bits only, so 32 would
        // set layer 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Tests against zero, since layer 31 is the sign bit and gives a negative result.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => this | Of(layers);

    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
