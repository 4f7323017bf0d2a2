namespace Vexlor.Game.Quests;

/// <summary>A fight in pictures: one side, then the other, and then what came of it.</summary>
public sealed class BattleCutscene2DStep : IntroCutscene2DStep
{
    const int RivalPanel = 2;
    const int OutcomePanel = 3;

    /// <summary>The three figures, in the order in which they appear.</summary>
    public SceneObject[] skeletonGraphics = [];

    public override void StartSequence() => NextStep();

    protected override string ShowPanel(int panel)
    {
        skeletonGraphics[0].SetActive(panel < OutcomePanel);
        skeletonGraphics[1].SetActive(panel == RivalPanel);
        skeletonGraphics[2].SetActive(panel >= OutcomePanel);
        return base.ShowPanel(panel);
    }

    protected override void EndSequence() => SkipToEnd();
}
