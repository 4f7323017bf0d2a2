/*
 * Builds the panel for one line of narration, pictures first and text filling the rest.
 * BattleBarkUI instantiates it, writes the text and pictures, and decides when it fades and is
 * destroyed.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>One line of the battle's narration.</summary>
public sealed class Notify : Component
{
    /// <summary>Room for two lines, the longest that the battle says.</summary>
    public const float Height = 112;

    public CanvasGroup canvasGroup = null!;
    public Label text = null!;
    public BublePanelController bubble = null!;

    public static readonly Template<Notify> Template = new(notice =>
    {
        var panel = new Image(
            Skins.Panel,
            Kit.Row(
                    notice.bubble = BublePanelController.Template.Build(),
                    notice.text = Kit.Label(TextStyle.Body with { Size = 36 }).Left().Grow()
                )
                .Gap(Theme.SmallGap)
                .Grow()
        )
            .Padding(Theme.Gap, 6, Theme.Margin, 20)
            .Height(Height)
            .Named("Bark")
            .FadingIn();
        // The group belongs to the whole panel, so tweening its alpha fades background, pictures
        // and text together.
        notice.canvasGroup = panel.Group;
        return panel;
    });
}
