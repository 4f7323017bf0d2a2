namespace Vexlor.Engine.Models;

/// <summary>Colours that replace a model's own <c>color</c> slots. Equal palettes share a mesh.</summary>
public sealed class Palette : IEquatable<Palette>
{
    public static readonly Palette None = new([]);

    readonly Dictionary<string, Color[]> slots;

    Palette(Dictionary<string, Color[]> slots) => this.slots = slots;

    /// <summary>A palette that gives one slot a colour, or a ramp of several.</summary>
    public static Palette Of(string slot, params Color[] ramp) => None.With(slot, ramp);

    public Palette With(string slot, params Color[] ramp) => new(new(slots) { [slot] = ramp });

    /// <summary>Fills a slot only if nobody further out has chosen its colours already.</summary>
    internal Palette WithDefault(string slot, Color[] ramp) =>
        slots.ContainsKey(slot) ? this : With(slot, ramp);

    internal Color[]? Find(string slot) => slots.GetValueOrDefault(slot);

    public bool Equals(Palette? other) =>
        other?.slots.Count == slots.Count
        && slots.All(slot => other.Find(slot.Key) is { } ramp && ramp.SequenceEqual(slot.Value));

    public override bool Equals(object? other) => Equals(other as Palette);

    public override int GetHashCode() =>
        slots.Aggregate(0, (hash, slot) => hash ^ HashCode.Combine(slot.Key, slot.Value[0]));
}
