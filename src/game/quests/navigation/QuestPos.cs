namespace Vexlor.Game.Quests;

/// <summary>
/// The step's goal: the point that both arrows aim at, the one at the player's feet and the one at the screen's edge,
/// and the marks that the quest camera shows.
/// </summary>
public sealed class QuestPos : Component
{
    /// <summary>Marks further than this from the first, in metres, are not where the first is, as on the way elsewhere.</summary>
    const float TogetherReach = 8;

    public static QuestPos? ins;

    readonly List<SceneObject> marks = [];

    Func<SceneObject?> goal = () => null;

    /// <summary>The marks on the map that is shown, in the step's order, and where the step leads now among them.</summary>
    public void Gather(IEnumerable<SceneObject> shown, Func<SceneObject?> objective)
    {
        marks.Clear();
        marks.AddRange(shown);
        goal = objective;
    }

    /// <summary>
    /// The middle of the marks that stand together with the first, where they are now, and how far they reach
    /// from it across the map and along it: a quest that asks for several creatures, roaming round whoever
    /// asked, is shown with all of them, and with that person too.
    /// </summary>
    public (Vector3 Middle, Vector2 Reach) Together
    {
        get
        {
            var first = Object.Position;
            var (low, high) = (first, first);
            foreach (var mark in marks)
            {
                if (
                    mark.Exists()
                    && mark.ActiveSelf
                    && Vector3.Distance(mark.Position, first) <= TogetherReach
                )
                    (low, high) = (
                        Vector3.Min(low, mark.Position),
                        Vector3.Max(high, mark.Position)
                    );
            }
            var middle = (low + high) / 2;
            return (middle with { Y = first.Y }, (high - low).XZ() / 2);
        }
    }

    /// <summary>Where the step leads now: a mark on the map that is shown, or what it marks; none while it is hidden.</summary>
    public SceneObject? Goal =>
        IsRunning && goal() is { } objective && objective.Exists() && objective.ActiveSelf
            ? objective
            : null;

    /// <summary>
    /// It goes with the step's goal, which goes with a person who walks or a creature that roams: copied once, it
    /// held the arrow on where a Peapip had been when the last mark before it was taken down.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Goal is { } objective)
            Object.Position = objective.Position;
    }

    protected override void OnEnable() => ins = this;

    protected override void OnDisable()
    {
        if (ins == this)
            ins = null;
    }
}
