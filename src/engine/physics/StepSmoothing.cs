namespace Vexlor.Engine.Physics;

/// <summary>
/// Physics steps and frames do not keep the same beat, so a walking body would stutter. While a frame is
/// framed and drawn, each body is shown part of the way through its last step; then it is put back.
/// </summary>
static class StepSmoothing
{
    static readonly List<(SceneObject Body, Vector3 From, Vector3 To)> moves = [];
    static readonly List<(SceneObject Body, Vector3 Shown, Vector3 Real)> displaced = [];
    static bool isInStep;

    public static void BeginStep()
    {
        moves.Clear();
        isInStep = true;
    }

    public static void EndStep() => isInStep = false;

    public static void Move(SceneObject body, Vector3 motion)
    {
        var from = body.LocalPosition;
        body.Position += motion;
        if (isInStep)
            moves.Add((body, from, body.LocalPosition));
    }

    /// <param name="share">How much of the next step's time has already passed.</param>
    public static void Show(float share)
    {
        foreach (var (body, from, to) in moves)
        {
            // A body that has been put somewhere else since is left there.
            if (!body.IsAlive || body.LocalPosition != to)
                continue;
            body.LocalPosition = Vector3.Lerp(from, to, share);
            displaced.Add((body, body.LocalPosition, to));
        }
    }

    public static void Restore()
    {
        foreach (var (body, shown, real) in displaced)
        {
            if (body.IsAlive && body.LocalPosition == shown)
                body.LocalPosition = real;
        }
        displaced.Clear();
    }

    public static void Reset()
    {
        isInStep = false;
        moves.Clear();
        displaced.Clear();
    }
}
