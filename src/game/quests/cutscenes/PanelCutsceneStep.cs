namespace Vexlor.Game.Quests;

/// <summary>A scene told in pictures, with a line under each. One tap finishes the line, and the next goes on.</summary>
public abstract class PanelCutsceneStep : BaseQuestStep
{
    public Button skipBtn = null!;
    public WordWriting contentWriting = null!;

    /// <summary>Shows once the next tap goes on to the next panel.</summary>
    public SceneObject? moreMark;

    /// <summary>Unless set, the scene opens on its second panel.</summary>
    public bool dontSkip;

    protected int currentStep = -1;
    bool done;
    bool isSkip;

    protected abstract int PanelCount { get; }

    public virtual void StartSequence()
    {
        if (done)
        {
            skipBtn.SetActive(false);
            Advance();
        }
        NextStep();
        if (!dontSkip)
            NextStep();
    }

    public void NextStep()
    {
        // A panel may end by itself, after a tap that was meant for its line.
        isSkip = false;
        if (++currentStep < PanelCount)
        {
            // The pictures cover the world, and those whom they tell of leaving are gone behind them.
            if (currentStep == 0)
                SendOffThoseStaying();
            skipBtn.SetActive(true);
            ShowContent(ShowPanel(currentStep));
        }
        else if (!done)
        {
            done = true;
            skipBtn.SetActive(false);
            EndSequence();
        }
    }

    public void ShowContent(string mKey, params string[] mNames)
    {
        moreMark?.SetActive(false);
        StopAllRoutines();
        contentWriting.StopAllRoutines();
        contentWriting.tmp_Animated.onDialogueFinish -= OnLineDone;
        contentWriting.tmp_Animated.onDialogueFinish += OnLineDone;
        string line = DataConfigManager.Instance.GetDialogText(mKey);
        contentWriting.tmp_Animated.ReadText(
            mNames.Length is >= 1 and <= 3 ? string.Format(line, [.. mNames]) : line
        );
    }

    public void OnClick_Next()
    {
        if (isSkip)
        {
            NextStep();
            return;
        }
        contentWriting.Skip();
        OnLineDone();
    }

    /// <summary>A line typed out to its end, or cut short: the next tap goes on, and the mark says so.</summary>
    void OnLineDone()
    {
        isSkip = true;
        moreMark?.SetActive(true);
    }

    /// <returns>The dialogue key of its line.</returns>
    protected abstract string ShowPanel(int panel);

    protected virtual void EndSequence() => Advance();
}
