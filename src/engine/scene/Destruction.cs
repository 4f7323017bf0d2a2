/*
 * Queues destroyed components and objects, then has Flush call FinishDestruction on each.
 */
namespace Vexlor.Engine;

/// <summary>Holds what was destroyed during a frame until that frame's end.</summary>
static class Destruction
{
    static readonly Queue<SceneObject> objects = [];
    static readonly Queue<Component> components = [];

    public static void Schedule(SceneObject target) => objects.Enqueue(target);

    public static void Schedule(Component target) => components.Enqueue(target);

    public static void Flush()
    {
        // OnDestroy may schedule more, so both queues are checked again after every item.
        while (objects.Count + components.Count > 0)
        {
            // Components go first, even ones queued during the flush.
            if (components.TryDequeue(out var component))
                component.FinishDestruction();
            else
                objects.Dequeue().FinishDestruction();
        }
    }
}
