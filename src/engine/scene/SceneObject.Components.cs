/*
 * Holds an object's components and finds them by type, on itself, up through its parents or down
 * through its children. Adding one attaches it, creates it and sets it running as far as the
 * object's state allows. Destroyed components stay listed until FinishDestruction removes them, so
 * searches test IsAlive.
 */
namespace Vexlor.Engine;

public partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object, the component is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        // Throws if the component already has an object, before the list is touched.
        component.AttachTo(this);
        components.Add(component);
        // Creation must come first, since RefreshRunning leaves an uncreated component off.
        component.EnsureCreated();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive)
                return match;
        }
        return null;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // This object is searched even when inactive; only the children below are filtered.
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (
                (includeInactive || child.ActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);

    void CollectInChildren<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive)
                found.Add(match);
        }
        foreach (var child in children)
        {
            // An inactive child hides its whole branch, even descendants that are active
            // themselves.
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
