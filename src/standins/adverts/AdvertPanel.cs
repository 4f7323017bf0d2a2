namespace Vexlor.Standins;

/// <summary>What is shown in place of an advert. It ends by itself, and can be closed early without a reward.</summary>
sealed class AdvertPanel : Component
{
    const float Seconds = 3;
    const string Name = "Advert stand-in";

    ValueBar countdown = null!;
    Label rewardHint = null!;
    Action<AdStep> report = null!;
    bool isClosed;

    /// <summary>
    /// The panels that are up, and the game's speed from before the first of them. One can open over
    /// another (an advert on coming back to the game), and either may end first.
    /// </summary>
    static readonly HashSet<AdvertPanel> Showing = [];
    static float gameSpeed;

    static readonly Template<AdvertPanel> Template = new(panel =>
        Kit.Overlay(
                CanvasOrder.Dialog,
                Kit.Backdrop(Tone.Advert),
                Kit.Window(
                    Kit.Text("Standin_advert", TextStyle.Title),
                    () => panel.Close(),
                    Kit.Icon("control/advert", 280).Bobbing(),
                    Kit.Text("Standin_advert_text"),
                    panel.countdown = Kit.Bar(Tone.Advert, 48),
                    panel.rewardHint = Kit.Text("Standin_advert_reward", TextStyle.Caption)
                )
            )
            .Named(Name)
    );

    public static void Play(bool rewards, Action<AdStep> report)
    {
        var panel = Template.Instantiate(Scenes.Persistent);
        panel.report = report;
        panel.rewardHint.SetActive(rewards);
        panel.StartRoutine(panel.Run(rewards));
    }

    /// <summary>
    /// A banner, or the taller rectangle, at the foot of the screen: just above the tab bar and its raised
    /// middle tab, not over them, so that every tab stays in reach while it shows.
    /// </summary>
    public static Canvas Strip(bool isTall) =>
        Kit.Overlay(
            CanvasOrder.Toast,
            Kit.Panel(Kit.Text("Standin_advert"))
                .Height(isTall ? 600 : 150)
                .Pin(Anchor.Bottom, y: Theme.BottomBarHeight + Theme.Gap)
                .FillWidth()
        );

    /// <summary>The game stands still behind it, as it does on a phone that an advert has taken over.</summary>
    IEnumerator<Wait> Run(bool rewards)
    {
        if (Showing.Count == 0)
            gameSpeed = Time.Scale;
        Showing.Add(this);
        Time.Scale = 0;
        report(AdStep.Displayed);
        report(AdStep.RevenuePaid);
        for (float shown = 0; shown < Seconds; shown += Time.RealDelta)
        {
            countdown.NormalizedValue = shown / Seconds;
            yield return Wait.NextFrame;
        }
        Close(rewarded: rewards);
    }

    void Close(bool rewarded = false)
    {
        if (isClosed)
            return;
        isClosed = true;
        Object.Destroy();
        LetTheGameGoOn();
        if (rewarded)
            report(AdStep.RewardReceived);
        report(AdStep.Hidden);
    }

    /// <summary>Also when the panel goes without being closed, as with the scene that holds it.</summary>
    protected override void OnDestroy() => LetTheGameGoOn();

    void LetTheGameGoOn()
    {
        if (Showing.Remove(this) && Showing.Count == 0)
            Time.Scale = gameSpeed;
    }
}
