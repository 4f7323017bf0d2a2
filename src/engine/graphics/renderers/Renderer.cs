using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> running = [];

    int slot;

    /// <summary>Multiplies its colours: above 1 it flashes bright, and alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <inheritdoc cref="DrawItem.Order"/>
    public int Order { get; set; }

    internal static ReadOnlySpan<Renderer> Running => CollectionsMarshal.AsSpan(running);

    /// <summary>Adds what it shows. Called only for frames that are drawn, so it must not affect play.</summary>
    public abstract void Submit(RenderQueue queue);

    internal static void Reset() => running.Clear();

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = running[^1];
        running[slot] = last;
        last.slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}
