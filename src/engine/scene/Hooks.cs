/*
 * Keeps one list of running components per recurring hook, filled by Join and blanked by Leave as
 * components start and stop running. Run first starts the newcomers, then walks one list and
 * closes its gaps. Each component stores its own index per list, so leaving needs no search, but
 * every move within a list must update that index.
 */
using System.Reflection;

namespace Vexlor.Engine;

/// <summary>Visits, for each recurring hook, only the running components that override it.</summary>
static class Hooks
{
    static readonly Dictionary<Type, Hook[]> overridden = [];
    static readonly Queue<Component> unstarted = [];

    // A component that leaves is replaced by null, so the lists can change while they are walked.
    static readonly List<Component?>[] lists =
    [
        [],
        [],
        [],
    ];

    public static void Join(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        foreach (var hook in OverriddenBy(component.GetType()))
        {
            var list = lists[(int)hook];
            component.Slots[(int)hook] = list.Count;
            list.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var hook in OverriddenBy(component.GetType()))
            lists[(int)hook][component.Slots[(int)hook]] = null;
    }

    public static void StartNewcomers()
    {
        // One that stopped running before its start is dropped here, and Join queues it again when
        // it next runs.
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public static void Run(Hook hook)
    {
        StartNewcomers();
        var list = lists[(int)hook];
        // Components that join this list during the walk land past the count and wait for the next
        // run.
        for (int index = 0, count = list.Count; index < count; index++)
            list[index]?.Run(hook);
        CloseGaps(hook);
    }

    static void CloseGaps(Hook hook)
    {
        var list = lists[(int)hook];
        // Slides components down in order: [A, null, B, null, C] becomes [A, B, C], with B now in
        // slot 1 and C in slot 2.
        int kept = list.IndexOf(null);
        if (kept < 0)
            return;
        for (int index = kept + 1; index < list.Count; index++)
        {
            if (list[index] is not { } component)
                continue;
            component.Slots[(int)hook] = kept;
            list[kept++] = component;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static Hook[] OverriddenBy(Type type)
    {
        if (!overridden.TryGetValue(type, out var hooks))
            overridden[type] = hooks = Discover(type);
        return hooks;
    }

    static Hook[] Discover(Type type)
    {
        // Each Hook name must match a Component method prefixed with On, as Frame does OnFrame;
        // otherwise the lookup gives null and throws.
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        return
        [
            .. Enum.GetValues<Hook>()
                .Where(hook =>
                    type.GetMethod($"On{hook}", Protected, [])!.DeclaringType != typeof(Component)
                ),
        ];
    }
}
