/*
 * Runs the lessons on feeding, evolving and fusing by handing the shared tutorial a button to
 * press and a hint to show. The first two choose by step, so Init or UpdateButtons has to have set
 * it for the monster on show.
 */
namespace Vexlor.Game.Home;

partial class UpgradeMonsterPanel
{
    const float HintHeight = -500;

    static readonly Template<TutStepBase> FeedHint = TutStepBase.Saying("Tut_feed", HintHeight);
    static readonly Template<TutStepBase> FeedOnHint = TutStepBase.Saying(
        "Tut_feed_on",
        HintHeight
    );
    static readonly Template<TutStepBase> EvolveHint = TutStepBase.Saying("Tut_evolve", HintHeight);
    static readonly Template<TutStepBase> FusionHint = TutStepBase.Saying("Tut_fusion_open", -120);

    static TutBase Tutorial => GuiManager.Current.tutBase;

    public void ShowTutUpgrade(Action? otherAction)
    {
        // With no meal on offer the lesson is skipped, but the follow-up still runs, so that what
        // comes after it is not held up.
        if (step == GrowthStep.Feed)
            Tutorial.Show(feedx10Btn, otherAction, FeedHint);
        else
            otherAction?.Invoke();
    }

    /// <summary>Has the player feed up to an evolution. It lets go if they cannot pay, or it would hold them for ever.</summary>
    public void ShowTutEvo()
    {
        // The feed hint below names this method as its own follow-up, so the choice is made afresh
        // until the evolve button is due.
        if (step == GrowthStep.Evolve)
            Tutorial.Show(evoBtn, _tut: EvolveHint);
        else if (GrowthRules.IsReady(data))
            Tutorial.Show(feedx10Btn, ShowTutEvo, FeedOnHint);
    }

    public void ShowTutFusion()
    {
        // Cleared before the lesson asks for the tap, because OnClick_Fuse answers a grey button
        // with the locked notice.
        fusionBtn.Greyed = false;
        Tutorial.Show(fusionBtn, _tut: FusionHint, targetGraphic: fusionBtn.Image);
    }
}
