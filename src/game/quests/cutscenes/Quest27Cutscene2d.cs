/*
 * Plays a panel cutscene in which each panel may carry an action, run before its line is typed.
 * Step0 slides the ring and the part together, then hands over to Spin, which goes on to the next
 * panel by itself unless a tap already has. Step1 swaps the two panel elements and reveals the
 * finished piece as a fade clears.
 */
namespace Vexlor.Game.Quests;

/// <summary>The orb and the ring draw together, spin, and become one.</summary>
public sealed class Quest27Cutscene2d : PanelCutsceneStep
{
    const float MeetSeconds = 1.5f;
    const float SpinSeconds = 3;
    const float SpinDegrees = 1800;
    const float SparkGrowth = 50;

    public Cutscene2dConfig[] steps = [];
    public Image ring = null!;
    public Image part = null!;
    public Image fadeImg = null!;
    public UiElement panel1 = null!;
    public UiElement panel2 = null!;
    public UiElement rotatePanel = null!;
    public UiElement complete = null!;
    public UiParticles startFx = null!;
    public UiParticles rotateFx = null!;

    protected override int PanelCount => steps.Length;

    public void Step0()
    {
        // Kept now, as taps may move currentStep on before the tween ends and Spin compares the
        // two.
        int panel = currentStep;
        complete.SetActive(false);
        part.TweenAnchoredPosition(new(0, -154.7f), MeetSeconds).WithEase(Ease.InQuad);
        ring.TweenAnchoredPosition(new(0, 100), MeetSeconds)
            .WithEase(Ease.InQuad)
            .OnComplete(() => Spin(panel));
    }

    public void Step1()
    {
        panel1.SetActive(false);
        panel2.SetActive(true);
        // Active but scaled to nothing, so it stays unseen until the callback, about two seconds
        // in, sets it to full size and grows it to double.
        complete.Scaled(0).SetActive(true);
        startFx.Play();
        new Sequence()
            .Append(fadeImg.TweenAlpha(1, 1))
            .Append(fadeImg.TweenAlpha(0.3f, 1).WithEase(Ease.InExpo))
            .AppendCallback(() =>
            {
                startFx.Stop();
                fadeImg.TweenAlpha(0, 0.5f);
                complete.Scaled(1).TweenScale(2, 3);
            });
    }

    protected override string ShowPanel(int panel)
    {
        steps[panel].cutsceneStep?.Invoke();
        return steps[panel].dialogKey;
    }

    void Spin(int panel)
    {
        // 1800 degrees in three seconds makes five turns, slow at first.
        Tween
            .Value(0, SpinDegrees, SpinSeconds, angle => rotatePanel.Angle = angle)
            .WithTarget(rotatePanel)
            .WithEase(Ease.InQuad)
            .OnComplete(() =>
            {
                // A player who has tapped on already must not lose a line.
                if (currentStep == panel)
                    NextStep();
            });
        // These start with the spin and last as long, so they all end together.
        rotatePanel.TweenScale(0.5f, SpinSeconds);
        part.TweenAnchoredPosition(new(0, -40), SpinSeconds);
        ring.TweenAnchoredPosition(new(0, 20), SpinSeconds);
        rotateFx.Play();
        rotateFx.TweenScale(SparkGrowth, SpinSeconds);
    }

    public sealed record Cutscene2dConfig(string dialogKey, Action? cutsceneStep = null);
}
