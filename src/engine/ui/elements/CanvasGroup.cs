namespace Vexlor.Engine.UI;

/// <summary>Fades an element with all its children, or takes their input away.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False leaves the controls inside in the way of taps, but deaf to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets taps through to whatever is behind.</summary>
    public bool BlocksInput { get; set; } = true;

    protected override void OnEnable() => this.Element.ExistingGroup = this;
}
