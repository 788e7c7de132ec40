/*
 * Packs layers into one int, bit n for layer n, so that sets combine by bit operations and every
 * change yields a new mask.
 */
namespace Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; no layers give 0.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Value & (1 << layer)) != 0;

    public LayerMask With(int layer) => new(Value | (1 << layer));

    public LayerMask Without(int layer) => new(Value & ~(1 << layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);
}
