namespace Vexlor.Game.Foundation;

/// <summary>Holds the player's input during a server call, a purchase or an advert's load.</summary>
public sealed class WaitAdsScreen : Component
{
    const float AutoHideSeconds = 10;
    const float IconDelaySeconds = 0.2f;

    bool autoHide = true;

    public static readonly Template<WaitAdsScreen> Template = new(_ =>
        new Canvas(Kit.Blocker(), BusyIcon.Build(IconDelaySeconds))
        {
            Name = "Waiting",
            OverrideSorting = true,
            SortingOrder = CanvasOrder.Waiting,
        }.Hidden()
    );

    /// <summary>While it is up already, the first caller's choice stands.</summary>
    public void ShowScreen(bool autoHide = true)
    {
        if (Object.ActiveSelf)
            return;
        this.autoHide = autoHide;
        SetActive(true);
    }

    public void HideScreen() => SetActive(false);

    protected override void OnEnable()
    {
        if (autoHide)
            Timer.Schedule(this, AutoHideSeconds, HideScreen, update: true);
    }
}
