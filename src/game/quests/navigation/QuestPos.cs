namespace Vexlor.Game.Quests;

/// <summary>The point that the tracker's arrow aims at, and the marks that the quest camera shows.</summary>
public sealed class QuestPos : Component
{
    /// <summary>Marks further than this from the first, in metres, are not where the first is, as on the way elsewhere.</summary>
    const float TogetherReach = 8;

    public static QuestPos? ins;

    readonly List<SceneObject> marks = [];

    /// <summary>The marks on the map that is shown, in the step's order: the arrow aims at the first.</summary>
    public void Gather(IEnumerable<SceneObject> shown)
    {
        marks.Clear();
        marks.AddRange(shown);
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

    /// <summary>
    /// It goes with the first mark, which goes with a person who walks or a creature that roams: copied once, it
    /// held the arrow on where a Peapip had been when the last mark before it was taken down.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (marks.Count > 0 && marks[0].Exists() && marks[0].ActiveSelf)
            Object.Position = marks[0].Position;
    }

    protected override void OnEnable() => ins = this;

    protected override void OnDisable()
    {
        if (ins == this)
            ins = null;
    }
}
