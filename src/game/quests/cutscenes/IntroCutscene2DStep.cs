/*
 * Steps through a list of panels: the base class counts currentStep up and calls ShowPanel, which
 * swaps the picture, may start a motion, and hands back the key of the line to type out.
 */
namespace Vexlor.Game.Quests;

/// <summary>A slideshow, perhaps with a narrator standing in front of it.</summary>
public class IntroCutscene2DStep : PanelCutsceneStep
{
    const int OpenGameCheckpoint = 1;

    public Puppet? skeletonGraphic;
    public Cutscene2dConfig[] steps = [];

    protected override int PanelCount => steps.Length;

    public void IntroEvent()
    {
        FirebaseManager.Instance.Event_OpenGame(OpenGameCheckpoint);
        AudioManager.Instance.PlayGameIntroMusic();
    }

    protected override string ShowPanel(int panel)
    {
        var (image, line, motion) = steps[panel];

        // Panels that share a picture leave it running.
        if (panel > 0 && steps[panel - 1].bgImage != image)
            steps[panel - 1].bgImage?.SetActive(false);
        image?.SetActive(true);
        // A panel without a motion leaves the figure in its last one, which loops on.
        if (!string.IsNullOrEmpty(motion))
            skeletonGraphic?.Play(motion);
        return line;
    }

    public sealed record Cutscene2dConfig(
        SceneObject? bgImage,
        string dialogKey,
        string? animName = null
    );
}
