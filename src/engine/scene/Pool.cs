namespace Vexlor.Engine;

/// <summary>
/// Reuses instances of templates. A reused instance keeps the fields that it had, and gets back
/// the local pose that it was built with.
/// </summary>
public static class Pool
{
    static readonly Dictionary<ITemplate<Component>, Stack<Member>> shelves = [];

    /// <summary>Where despawned objects wait. It goes with its scene, and they with it.</summary>
    static SceneObject Storeroom
    {
        get
        {
            if (!field.Exists())
            {
                shelves.Clear();
                field = new SceneObject("Pool").Inactive();
                Scenes.Active.Add(field);
            }
            return field;
        }
    }

    public static T Spawn<T>(ITemplate<T> template, SceneObject? parent = null)
        where T : Component
    {
        var instance = Take(template, parent);
        instance.SetActive(true);
        return instance;
    }

    public static T Spawn<T>(
        ITemplate<T> template,
        Vector3 position,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
        where T : Component
    {
        var instance = Take(template, parent);
        instance.Object.Position = position;
        if (rotation is { } turned)
            instance.Object.Rotation = turned;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Hides an instance for reuse. An object that the pool did not spawn is destroyed.</summary>
    public static void Despawn(SceneObject? target, float afterSeconds = 0)
    {
        if (!target.Exists())
            return;
        var member = target.Get<Member>();
        if (afterSeconds > 0 && target.ActiveInHierarchy)
        {
            member ??= target.Add<Member>();
            member.StartRoutine(DespawnLater(target, afterSeconds));
        }
        else if (member?.Template is null)
        {
            target.Destroy();
        }
        else if (!member.IsShelved)
        {
            Shelve(member, member.Template);
        }
    }

    /// <summary>
    /// Destroys every instance that waits for reuse, but those of the spared templates, and with
    /// them whatever only they kept. The next spawn of a template builds a new one.
    /// </summary>
    internal static void Empty(IReadOnlyCollection<ITemplate<Component>> spared)
    {
        foreach (var (template, shelf) in shelves)
        {
            if (spared.Contains(template))
                continue;
            foreach (var member in shelf)
                member.Object.Destroy();
            shelves.Remove(template);
        }
    }

    static IEnumerator<Wait> DespawnLater(SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Despawn(target);
    }

    static void Shelve(Member member, ITemplate<Component> template)
    {
        member.IsShelved = true;
        member.SetActive(false);
        member.Object.SetParent(Storeroom);
        if (!shelves.TryGetValue(template, out var shelf))
            shelves[template] = shelf = [];
        shelf.Push(member);
    }

    static T Take<T>(ITemplate<T> template, SceneObject? parent)
        where T : Component
    {
        if (shelves.TryGetValue(template, out var shelf))
        {
            while (shelf.TryPop(out var member))
            {
                if (member.IsAlive)
                    return (T)member.Reuse(parent);
            }
        }

        var instance = template.Instantiate(parent, active: false);
        instance.Object.Add<Member>().Enrol(template, instance);
        return instance;
    }

    sealed class Member : Component
    {
        Component instance = null!;
        (Vector3 Position, Quaternion Rotation, Vector3 Scale) builtPose;

        public ITemplate<Component>? Template { get; private set; }

        public bool IsShelved { get; set; }

        public void Enrol(ITemplate<Component> template, Component built)
        {
            Template = template;
            instance = built;
            builtPose = (Object.OwnOffset, Object.LocalRotation, Object.LocalScale);
        }

        public Component Reuse(SceneObject? parent)
        {
            IsShelved = false;
            Object.SetParent(parent);
            (Object.OwnOffset, Object.LocalRotation, Object.LocalScale) = builtPose;
            return instance;
        }
    }
}
