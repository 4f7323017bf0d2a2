/*
 * Runs a new routine's first step at once, lists it only if it is still going, then resumes it in
 * the phase its wait asks for.
 */
namespace Vexlor.Engine;

/// <summary>Resumes every live routine, in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static void Start(Routine routine)
    {
        routine.Resume(isFirstStep: true);
        if (!routine.LetGoIfDone())
            running.Add(routine);
    }

    public static void Resume(WaitKind phase)
    {
        // The count is taken first, so routines started during this pass wait for a later one.
        for (int index = 0, count = running.Count; index < count; index++)
        {
            var routine = running[index];
            if (!routine.IsDone && routine.Phase == phase)
                routine.Resume();
        }
        if (phase == WaitKind.EndOfFrame)
            running.RemoveAll(static routine => routine.LetGoIfDone());
    }

    public static void Reset() => running.Clear();
}
