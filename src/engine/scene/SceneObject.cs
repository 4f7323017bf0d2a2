namespace Vexlor.Engine;

/// <summary>
/// A named node of the scene tree, with a pose and components. A new object is detached: none of
/// its hooks run until it is put under a parent that is in a scene.
/// </summary>
public partial class SceneObject : ISceneNode
{
    readonly List<SceneObject> children = [];

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>The scene itself for a top-level object, and none for the top of a detached tree.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public Scene? Scene => this as Scene ?? Parent?.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    SceneObject ISceneNode.Object => this;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this object to the end of a parent's children; none means the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Scenes.Active;
        if (parent == Parent || !IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPose
            ? (Position, Rotation, LossyScale)
            : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        parent.OnChildrenChanged();
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        if (parent.IsAlive)
            RefreshActivity();
        else
            Destroy();
    }

    /// <summary>Whether this is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) =>
        this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.IsAlive && (child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public void KeepAcrossScenes() => SetParent(Scenes.Persistent, keepWorldPose: true);

    public override string ToString() => Path;

    /// <summary>A child came, went or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
