namespace Vexlor.Game.Foundation;

/// <summary>Holds the player's input during a server call, a purchase or an advert's load.</summary>
public sealed class WaitAdsScreen : Component
{
    const float AutoHideSeconds = 10;
    const float IconDelaySeconds = 0.2f;

    bool autoHide = true;
    UiElement icon = null!;

    /// <summary>
    /// Off where a loading bar says already that the game is busy, as the title's does: the spinning ball came up
    /// faintly in the middle of its sky for the moment of a login.
    /// </summary>
    public bool ShowsIcon
    {
        get => icon.ActiveSelf;
        set => icon.SetActive(value);
    }

    public static readonly Template<WaitAdsScreen> Template = new(screen =>
        new Canvas(Kit.Blocker(), screen.icon = BusyIcon.Build(IconDelaySeconds))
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
