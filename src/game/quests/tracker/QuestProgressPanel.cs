/*
 * Shows a quest's icon and name on a layer of its own and shrinks it away again. QuestInfoUI calls
 * Show on a tap when there is no quest position, and Hide at the end of each swing.
 */
namespace Vexlor.Game.Quests;

/// <summary>Names the quest in the middle of the screen, when there is no place for the camera to show.</summary>
public sealed class QuestProgressPanel : Component
{
    /// <summary>
    /// Shorter than the 1 second QuestInfoUI waits after Hide before it takes another tap, so the
    /// shrink is over by then.
    /// </summary>
    const float HideSeconds = 0.6f;

    public static readonly Template<QuestProgressPanel> Template = new(view =>
        Kit.Layer(
            view.mainPanel = Kit.Panel(
                    Kit.Row(
                        view.questIcon = Kit.Picture(Theme.LargeIcon),
                        view.questDes = Kit.Label(TextStyle.Heading)
                    )
                )
                .MaxSize(width: Theme.PopupWidth)
                .Offset(0, 320)
                .PoppingIn()
        )
    );

    Image questIcon = null!;
    Label questDes = null!;
    UiElement mainPanel = null!;

    public void Show(Sprite icon, string questDescription)
    {
        (questIcon.Sprite, questDes.Text) = (icon, questDescription);
        SetActive(true);
    }

    public void Hide()
    {
        // Swing calls Hide even when the panel was not shown, so a panel that is not running is
        // left alone.
        if (IsRunning)
            mainPanel
                .TweenScale(0, HideSeconds)
                .WithEase(Ease.InBack)
                .OnComplete(() => SetActive(false));
    }
}
