namespace Drellwick.Engine.Physics;

/// <summary>A choice among the 32 layers that objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0u, (bits, layer) => bits | (1u << layer)));

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
