/*
 * Holds one quest's progress through its steps and whether it is finished.
 */
namespace Vexlor.Game.Data;

public sealed class QuestDataRuntime
{
    public int questId;
    public QuestStepRuntimeData questStep = new();
    public bool isCompleted;
    public QuestType questType;
}
