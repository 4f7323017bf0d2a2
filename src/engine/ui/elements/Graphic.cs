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
}
