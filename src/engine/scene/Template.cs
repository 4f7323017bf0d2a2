namespace Vexlor.Engine;

/// <summary>
/// Wraps the code that builds a tree and wires a component's fields and events, before any hook
/// runs. The component is added to the object that the code returns.
/// </summary>
public sealed class Template<T>(Func<T, SceneObject> build) : ITemplate<T>
    where T : Component, new()
{
    public T Prototype => field ??= Build();

    public T Build()
    {
        var component = new T();
        return build(component).Add(component);
    }
}
