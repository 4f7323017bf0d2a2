/*
 * Turns on one more picture for each panel and turns none of them off, while the base class
 * supplies the line.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A memory, whose pictures pile up like photographs.</summary>
public sealed class FlashBackCutscene2DStep : IntroCutscene2DStep
{
    /// <summary>One for each panel.</summary>
    public SceneObject[] images = [];
    public int mapID;
    public int indoorID;
    public int indoorLayer;

    /// <summary>
    /// Opens on the first panel, whatever dontSkip says.
    /// </summary>
    public override void StartSequence() => NextStep();

    public void OnCompleteSequence() => SetFloorOpen(mapID, indoorID, indoorLayer, open: true);

    protected override string ShowPanel(int panel)
    {
        images[panel].SetActive(true);
        return base.ShowPanel(panel);
    }
}
