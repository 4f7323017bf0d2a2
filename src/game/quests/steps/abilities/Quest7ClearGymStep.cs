using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Beat a gym's leader, and be given the badge.</summary>
public class Quest7ClearGymStep : UnlockQuestStep
{
    public virtual int BadgeID => 0;

    public void OnCompleteFight()
    {
        User.Bag.AddBadges(BadgeID);
        Hub.characterView.StartViewBadges(BadgeID);
        ShowCard(onClosed: Hub.characterView.EndViewBadges);
    }

    public void OnButton_CloseBadgePopup() => CloseCard();
}
