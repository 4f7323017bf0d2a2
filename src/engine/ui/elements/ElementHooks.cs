namespace Vexlor.Engine.UI;

/// <summary>Lends an element the hooks that only components have.</summary>
sealed class ElementHooks(Action? enabled = null, Action? disabled = null, Action? frame = null)
    : Component
{
    protected override void OnEnable() => enabled?.Invoke();

    protected override void OnDisable() => disabled?.Invoke();

    protected override void OnFrame() => frame?.Invoke();
}
