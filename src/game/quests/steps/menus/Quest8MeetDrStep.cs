using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Be shown the arena, on the way to the professor.</summary>
public sealed class Quest8MeetDrStep : MeetNpcQuest
{
    public override void StartQuest()
    {
        base.StartQuest();
        if (!Flags.ShowTutPvP)
            WhenCalm(ShowTutPvP);
    }

    static void ShowTutPvP() => Menu.ShowTutPvP(() => Gui.PvpScreen.ShowTutPvP());
}
