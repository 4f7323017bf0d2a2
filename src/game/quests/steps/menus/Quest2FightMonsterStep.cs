using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Be given the map, and meet a first wild monster.</summary>
public sealed class Quest2FightMonsterStep : BaseQuestStep
{
    const float BlockedSeconds = 1;

    public override void StartQuest()
    {
        base.StartQuest();

        // The game may have been closed between the gift and its button.
        if (QuestStepProgress > 0 && !Flags.ShowMapBtn)
            WhenCalm(PointAtMapButton);
    }

    public void OnCompleteTalk()
    {
        Advance();
        ShowTutMap();
    }

    public void ShowTutMap()
    {
        Gui.dontClickPanel.SetActive(true);
        User.Bag.AddItem(ItemIds.WorldMap, 1, StoryPlacement);
        ShowReward(PointAtMapButton, RewardLine.Items(ItemIds.WorldMap));
        Timer.Schedule(Gui, BlockedSeconds, () => Gui.dontClickPanel.SetActive(false));
    }

    public void OnCompleteFight() => Advance();

    static void PointAtMapButton() => Menu.ShowTutMap(null);
}
