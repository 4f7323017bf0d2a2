namespace Vexlor.Engine.Physics;

/// <summary>A set of the 32 layers that objects stand on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Only(int layer) => new(1 << layer);

    public LayerMask With(int layer) => new(Bits | 1 << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
