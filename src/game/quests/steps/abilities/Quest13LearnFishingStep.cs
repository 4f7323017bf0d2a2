using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Win the loan of a rod, and take it out of the bag.</summary>
public sealed class Quest13LearnFishingStep : BaseQuestStep
{
    static readonly TimeSpan RodLoan = TimeSpan.FromHours(420);

    public void OnCompleteFight()
    {
        Lend(EquipmentIds.FishingRod, RodLoan);
        Advance();
    }

    public void OnShowTutRod() =>
        Menu.ShowTutRod(() => Gui.BagScreen.ShowFishingRodTut(CountStage), UpdateQuestStepProgress);
}
