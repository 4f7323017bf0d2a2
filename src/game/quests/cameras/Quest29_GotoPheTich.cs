using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Opens the ruins, at the bottom of which a chest holds the gem.</summary>
public sealed class Quest29_GotoPheTich : CameraQuestStep
{
    const int Peaks = 4;
    const int Ruins = 29;
    const int Floors = 3;

    protected override void OnStart()
    {
        for (int floor = 0; floor < Floors; floor++)
            SetFloorOpen(Peaks, Ruins, floor, open: true);
    }
}
