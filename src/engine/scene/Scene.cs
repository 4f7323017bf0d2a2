namespace Vexlor.Engine;

/// <summary>The root of a live tree. Whatever is put under it runs.</summary>
public sealed class Scene : SceneObject
{
    internal Scene(string name)
        : base(name) => ActiveInHierarchy = true;

    public void Add(params ReadOnlySpan<SceneObject> objects) => this.With(objects);
}
