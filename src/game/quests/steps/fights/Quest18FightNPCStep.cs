using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Beat several trainers, in any order. They lead the step's list of people, in the order of their flags.</summary>
public sealed class Quest18FightNPCStep : BaseQuestStep
{
    public int npcNeedFightCount = 1;

    public GuideArrow arrowTut =>
        field ??= GuideArrow.Create(() => GetClosestEnemy(PlayerBody.Object.Position));

    public void InitCustom() => PrepareFlags(npcNeedFightCount);

    public void OnCompleteFight() => AdvanceIfAllFlagged();

    public SceneObject? GetClosestEnemy(Vector3 position) =>
        GuideArrow.Nearest(
            npcsInQuestStep
                .Zip(QuestStepBitDigits)
                .Where(trainer => !trainer.Second && trainer.First.VISIBLE)
                .Select(trainer => trainer.First.Object),
            position
        );
}
