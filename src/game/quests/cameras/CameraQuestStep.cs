using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A step that clears the whole interface away for a scene, and goes on after it.</summary>
public abstract class CameraQuestStep : BaseQuestStep
{
    public void OnStartCamera() => Gui.SetActive(false);

    public void OnCompleteCamera()
    {
        Gui.SetActive(true);
        Advance();
    }
}
