/*
 * Steps the joined animators once per call, from a copy of the list, so a handler that calls Join
 * or Leave during the step cannot break the loop.
 */
namespace Vexlor.Engine.Animation;

/// <summary>The animation step of a frame.</summary>
static class Animators
{
    static readonly List<Animator> running = [];
    static readonly List<Animator> stepping = [];

    public static void Join(Animator animator) => running.Add(animator);

    public static void Leave(Animator animator) => running.Remove(animator);

    public static void Step()
    {
        // An event's handler may show or hide other bodies.
        stepping.AddRange(running);
        foreach (var animator in stepping)
        {
            // Caught per animator, so that one failure is logged and the rest still move.
            try
            {
                // Checked at its turn, since an earlier handler may have stopped it.
                if (animator.IsRunning)
                    animator.Advance(
                        (animator.IsUnscaled ? Time.RealDelta : Time.Delta) * animator.Speed
                    );
            }
            catch (Exception error)
            {
                Log.Exception(error, animator);
            }
        }
        stepping.Clear();
    }

    public static void Reset() => running.Clear();
}
