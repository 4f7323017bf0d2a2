namespace Vexlor.Engine.UI;

/// <summary>An element that shows something in a colour.</summary>
public abstract class Graphic(string name, SceneObject[] children) : UiElement(name, children)
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>Switched off, it neither shows nor blocks, but keeps its room and its children.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// No pixel of its picture is see-through. Drawn whole and at full strength over the whole screen,
    /// it hides the scene, which the host then leaves undrawn.
    /// </summary>
    public bool IsOpaque { get; set; }
}
