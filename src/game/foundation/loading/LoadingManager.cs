namespace Vexlor.Game.Foundation;

/// <summary>Runs a bar by itself for a few seconds, then opens a scene.</summary>
public class LoadingManager(
    string sceneLoad,
    ProgressBar progressBar,
    float startValue = 0,
    float endValue = 1
) : Component
{
    const float Step = 0.02f;
    const float StepSeconds = 0.1f;

    /// <summary>The end of the bar that is filled only at the last moment.</summary>
    const float HeldBack = 0.1f;

    protected override void OnStart()
    {
        progressBar.SetValue(startValue);
        StartRoutine(LoadScene());
    }

    protected virtual IEnumerator<Wait> LoadScene()
    {
        yield return Wait.EndOfFrame;
        progressBar.SetLoadContent(DataConfigManager.Instance.GetLocalize("Loading_data"));
        for (float count = startValue; count < 1; )
        {
            count += Step;
            if (count < endValue - HeldBack)
                progressBar.SetValue(count);
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.NextFrame;
        yield return CoroutineDelay.WFS_0_5;
        progressBar.SetValue(endValue);
        Scenes.LoadAsync(sceneLoad);
    }
}
