/*
 * Keeps one bit per layer in an immutable value, so With and Without return a new set and leave
 * this one as it was.
 */
namespace RoomNine.Engine;

/// <summary>A set of the 32 scene layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int IgnoreRaycastLayer = 2;

    public static LayerMask None => new(0);

    public static LayerMask All => new(uint.MaxValue);

    /// <summary>What a ray hits unless it is told otherwise.</summary>
    public static LayerMask Default => All.Without(IgnoreRaycastLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // Layers must be 0 to 31: a shift uses only the low five bits of its count, so 33
            // would set the bit of layer 1.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
