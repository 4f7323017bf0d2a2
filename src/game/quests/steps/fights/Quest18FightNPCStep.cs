using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Beat several trainers, in any order. They lead the step's list of people, in the order of their flags.</summary>
public sealed class Quest18FightNPCStep : BaseQuestStep
{
    public int npcNeedFightCount = 1;

    public GuideArrow arrowTut => field ??= GuideArrow.Create(() => Objective);

    /// <summary>The nearest trainer still to beat, whom both arrows lead to.</summary>
    public override SceneObject? Objective => NearestMark(PlayerBody.Object.Position);

    public void InitCustom() => PrepareFlags(npcNeedFightCount);

    public void OnCompleteFight() => AdvanceIfAllFlagged();
}
