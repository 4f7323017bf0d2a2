namespace Vexlor.Engine;

/// <summary>A recipe for a tree of objects, seen through one of its components.</summary>
public interface ITemplate<out T>
    where T : Component
{
    /// <summary>A detached instance, for reading the template's values. Never put it in a scene.</summary>
    T Prototype { get; }

    /// <summary>A new detached instance: to nest in another template, or to set up before it runs.</summary>
    T Build();
}
