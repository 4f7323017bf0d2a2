using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Learn to fuse on the way to a gym, and hear of the events.</summary>
public class Quest7GoToGym : BaseQuestStep
{
    /// <summary>In any other quest the event buttons appear without a hand on them.</summary>
    const int EventTutorialQuest = 8;

    static bool IsEventTutorialDue => CurrentQuest?.questId == EventTutorialQuest;

    public override void StartQuest()
    {
        base.StartQuest();
        ShowTutFusion();
    }

    public void ShowTutFusion()
    {
        if (Flags.TutFusion)
            ShowMenuTutorial(Menu.ShowTutFusion);
    }

    public void OnCompleteTalk()
    {
        Advance();
        Flags.ShowMonopolyBtn = true;
        Menu.RefreshMonopolyBtn();
        AccountManager.Instance.GetEventGachaStatus(null, OnCapsuleStatus);
        AccountManager.Instance.GetEventMonopolyStatus(null, OnBoardStatus);
    }

    static void OnCapsuleStatus(bool isOn)
    {
        Flags.ShowGachaBtn = true;
        if (isOn && IsEventTutorialDue)
            BottomPanel.Instance?.ShowTutGacha(null);
        else
            BottomPanel.Instance?.RefreshGachaBtn();
    }

    static void OnBoardStatus(bool isOn)
    {
        if (isOn && IsEventTutorialDue)
            BottomPanel.Instance?.ShowTutMonopoly(null);
        else
            BottomPanel.Instance?.RefreshMonopolyBtn();
    }
}
