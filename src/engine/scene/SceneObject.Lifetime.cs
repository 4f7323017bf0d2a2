namespace Vexlor.Engine;

public partial class SceneObject
{
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active, in a scene.</summary>
    public bool ActiveInHierarchy { get; private protected set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Runs the hooks of everything that this shows or hides before it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Disables the object now. It leaves its parent, and its components hear
    /// <c>OnDestroy</c>, at the end of the frame, so a loop over siblings may destroy as it goes.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        RefreshActivity();
        Destruction.Schedule(this);
    }

    public void DestroyChildren()
    {
        for (int index = children.Count - 1; index >= 0; index--)
            children[index].Destroy();
    }

    /// <summary><see cref="ActiveInHierarchy"/> changed. No component has heard of it yet.</summary>
    protected virtual void OnActiveChanged() { }

    internal void FinishDestruction()
    {
        while (components.Count > 0)
            components[^1].FinishDestruction();
        while (children.Count > 0)
            children[^1].FinishDestruction();
        LeaveParent();
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }

    bool ShouldBeActive => IsAlive && ActiveSelf && (Parent?.ActiveInHierarchy ?? this is Scene);

    /// <summary>
    /// Flags first, hooks after, so that every hook sees the whole tree in its new state. Children
    /// are created before the parents that use them; parents are enabled before their children.
    /// </summary>
    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        using var parentsFirst = Scratch<Component>.Rent();
        using var childrenFirst = Scratch<Component>.Rent();
        SpreadActivity(parentsFirst.List, childrenFirst.List);
        foreach (var component in childrenFirst.List)
            component.EnsureCreated();
        foreach (var component in parentsFirst.List)
            component.RefreshRunning();
    }

    void SpreadActivity(List<Component> parentsFirst, List<Component> childrenFirst)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        OnActiveChanged();

        if (!ActiveInHierarchy)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }
        parentsFirst.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(parentsFirst, childrenFirst);
        childrenFirst.AddRange(components);
    }
}
