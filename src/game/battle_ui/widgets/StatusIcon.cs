namespace Vexlor.Game.BattleUI;

/// <summary>A status over a monster's bars, with the turns that it has left.</summary>
public sealed class StatusIcon : Component
{
    const float Side = 68;

    public Image icon = null!;
    public Image icon2 = null!;
    public Label countTxt = null!;

    public static readonly Template<StatusIcon> Template = new(status =>
        Kit.Stack(
                new Image(Sprite.Circle).Tinted(Theme.Ink.WithAlpha(0.8f)).Fill(),
                status.icon = Kit.Picture(Side * 0.8f),
                status.icon2 = Kit.Picture(Side / 2).Pin(Anchor.TopRight, 6, 6),
                status.countTxt = Kit.Label(TextStyle.Small with { Size = 30 })
                    .OneLine()
                    .Pin(Anchor.BottomRight, 4, -6)
            )
            .Size(Side)
            .PoppingIn()
    );

    public void InitIcon(StatusInfo statusInfo)
    {
        var (main, sub) = statusInfo.skillBase.Status.statusIcon;
        icon.ShowOrHide(main);
        icon2.ShowOrHide(sub);
        UpdateIcon(statusInfo);
    }

    public void UpdateIcon(StatusInfo statusInfo) =>
        countTxt.ShowOrHide(TurnsShown(statusInfo.turnRemain));

    /// <returns>
    /// The turns written on the badge: none for a status that has no count of turns, which read "0", as
    /// though the effect had nothing left.
    /// </returns>
    public static string? TurnsShown(int turnRemain) => turnRemain > 0 ? $"{turnRemain}" : null;
}
