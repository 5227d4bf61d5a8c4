/*
 * Packs a set of layers into one int, with implicit conversions both ways.
 */
namespace Dunegale.Platform.Scenes;

/// <summary>A set of layers: bit i stands for layer i.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10. C# uses only the low five bits of the shift count, so 32
        // sets bit 0.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return bits;
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);
}
