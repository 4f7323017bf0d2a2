using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>The lines that narrate a battle, two at a time. Turns wait until it is empty, so it sets the pace.</summary>
public sealed class BattleBarkUI : Component
{
    const float HoldSeconds = 1.75f;
    const float FadeSeconds = 0.2f;
    const float MoveSeconds = 0.3f;
    const int MostNames = 3;
    const float PreviousHeight = 0;
    const float NewestHeight = -(Notify.Height + Theme.SmallGap);

    /// <summary>How far down its two lines reach.</summary>
    public const float Height = Notify.Height * 2 + Theme.SmallGap;

    /// <summary>Every line on the screen, the oldest first.</summary>
    public readonly List<Notify> notifyQueue = [];

    Notify? previous;
    Notify? newest;

    public static readonly Template<BattleBarkUI> Template = new(_ => Kit.Layer().Named("Barks"));

    public bool isFirstPosValid => previous is null;
    public bool isSecondPosValid => newest is null;

    /// <param name="mKey">A line of the dialogue table.</param>
    /// <param name="mNames">What its {0}, {1} and {2} stand for.</param>
    public void Show(string mKey, Sprite? targetMonsterIcon, params string[] mNames)
    {
        // A hidden list could never fade the line out again.
        if (!IsRunning)
            return;

        string line = Config.GetDialogText(mKey);
        var panel = Notify
            .Template.Instantiate(Object)
            .Pin(Anchor.Top, y: NewestHeight)
            .FillWidth();
        panel.text.Text = mNames.Length is > 0 and <= MostNames
            ? string.Format(line, mNames)
            : line;
        panel.bubble.Show(targetMonsterIcon, null, null);

        // A line that makes room for itself comes once the one before has gone up: coming at once,
        // it was laid over that line while it moved.
        if (newest is not null)
        {
            panel.SetActive(false);
            Timer.Schedule(this, MoveSeconds, () => ShowLate(panel));
        }
        MakeRoom();
        notifyQueue.Add(newest = panel);
        Timer.Schedule(this, HoldSeconds, () => FadeOut(panel));
    }

    static void ShowLate(Notify panel)
    {
        if (panel.IsAlive)
            panel.SetActive(true);
    }

    protected override void OnDisable() => notifyQueue.ToList().ForEach(Remove);

    /// <summary>
    /// The foot of the lowest line on show that stands over a stretch of the screen's width, in the screen's units
    /// from the bottom; none where no line does.
    /// </summary>
    public float? FootOver(float left, float right)
    {
        float units = Canvas.ReferenceSize.Y / Screen.Height;
        float? foot = null;
        foreach (var line in notifyQueue)
        {
            if (
                !line.Object.ActiveInHierarchy
                || line.Element.ScreenRect is not { IsEmpty: false } read
            )
                continue;
            if (read.Max.X * units > left && read.X * units < right)
                foot = Math.Min(foot ?? float.MaxValue, read.Y * units);
        }
        return foot;
    }

    void MakeRoom()
    {
        if (newest is null)
            return;

        // The oldest goes up out of the way as it fades, so that the one taking its place never
        // lies over it.
        if (previous is not null)
        {
            previous.Element.KillTweens();
            previous.Element.TweenAnchoredY(PreviousHeight - NewestHeight, FadeSeconds);
            FadeOut(previous);
        }
        previous = newest;
        previous.Element.TweenAnchoredY(PreviousHeight, MoveSeconds);
    }

    void FadeOut(Notify panel)
    {
        if (!panel.IsAlive)
            return;
        // One that never came on screen has nothing to fade.
        if (!panel.Object.ActiveSelf)
            Remove(panel);
        else
            panel.canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() => Remove(panel));
    }

    void Remove(Notify panel)
    {
        notifyQueue.Remove(panel);
        panel.Object.Destroy();
        if (newest == panel)
            newest = null;
        if (previous == panel)
            previous = null;
    }
}
