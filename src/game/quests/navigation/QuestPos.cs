namespace Vexlor.Game.Quests;

/// <summary>The point that the quest camera shows and the tracker's arrow aims at.</summary>
public sealed class QuestPos : Component
{
    public static QuestPos? ins;

    protected override void OnEnable() => ins = this;

    protected override void OnDisable()
    {
        if (ins == this)
            ins = null;
    }
}
