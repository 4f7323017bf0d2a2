namespace Vexlor.Game.Foundation;

/// <summary>Delayed calls. Each is a routine of its owner, and is dropped when the owner is hidden.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>With no delay the task runs at once, and there is no routine to stop.</summary>
    /// <param name="update">Count real seconds, which pass at time scale 0 too.</param>
    public static Routine? Schedule(
        Component _behaviour,
        float delay,
        Task task,
        bool update = false
    )
    {
        if (delay != 0)
            return _behaviour.StartRoutine(
                After(update ? Wait.RealSeconds(delay) : Wait.Seconds(delay), task)
            );
        task();
        return null;
    }

    static IEnumerator<Wait> After(Wait wait, Task task)
    {
        yield return wait;
        task();
    }
}
