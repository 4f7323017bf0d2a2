namespace Vexlor.Game.Quests;

/// <summary>The state to give one of a map's own people.</summary>
public readonly record struct QuestStepNPCWorld(
    int id,
    bool isVisible,
    bool canPass,
    bool hasFighted
)
{
    public void ApplyTo(NpcController npc) =>
        (npc.VISIBLE, npc.CanPassNPC, npc.FIGHTED) = (isVisible, canPass, hasFighted);

    public void ApplyTo(NPCDataRuntime record) =>
        (record.hasInit, record.isVisible, record.canPass, record.fighted) = (
            true,
            isVisible,
            canPass,
            hasFighted
        );
}
