namespace Vexlor.Game.Foundation;

/// <summary>The loading bar: a fill, a ball that rolls along it, and the name of the current step.</summary>
public sealed class ProgressBar : Component
{
    const float Width = 820;
    const int MostDots = 3;
    const float DotSeconds = 0.25f;

    ValueBar image = null!;
    UiElement icon = null!;
    Label text = null!;
    string? loadContent;

    public static readonly Template<ProgressBar> Template = new(bar =>
        Kit.Column(
                Kit.Stack(
                    bar.image = Kit.Bar(Tone.Gold, 56).Width(Width),
                    bar.icon = Kit.Stack(Kit.Icon("item/ball_0", 104).Spinning(1.4f))
                        .Pin(Anchor.Center)
                ),
                bar.text = Kit.Label(TextStyle.Value).OneLine().Height(60)
            )
            .Gap(Theme.LargeGap)
    );

    /// <summary>At its start, the ball at the left end: it stood in the middle of an empty bar.</summary>
    protected override void OnCreate() => SetValue(0);

    /// <summary>How full the bar stands.</summary>
    public float Value => image.NormalizedValue;

    /// <summary>Fills the bar and moves the ball.</summary>
    public void SetValue(float value)
    {
        image.NormalizedValue = value;
        SetProgress(value);
    }

    /// <summary>Moves the ball alone.</summary>
    public void SetProgress(float mValue) =>
        icon.AnchoredPosition = new((mValue - 0.5f) * Width, 0);

    public void ShowDownload(float fraction, float totalMegabytes, float loadedMegabytes)
    {
        SetValue(fraction);
        text.Text = $"{loadedMegabytes} MB/{totalMegabytes} MB";
    }

    public void SetLoadContent(string? str)
    {
        if (str == loadContent)
            return;
        Log.Info(str ?? "");
        loadContent = str;
        StopAllRoutines();
        StartRoutine(RunDots());
    }

    /// <summary>A bar shown again goes on with the step that it showed.</summary>
    protected override void OnEnable()
    {
        if (loadContent is not null)
            StartRoutine(RunDots());
    }

    IEnumerator<Wait> RunDots()
    {
        for (int dots = 1; ; dots = dots % MostDots + 1)
        {
            text.Text = loadContent + new string('.', dots);
            // Real time: the dots go on while a scene is made at time scale 0.
            yield return Wait.RealSeconds(DotSeconds);
        }
    }
}
