/*
 * Lays out three pictures in a row, whose sprites Show replaces together on every call.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The pictures beside a line of narration.</summary>
public sealed class BublePanelController : Component
{
    public Image monsterIcon = null!;
    public Image statusMainIcon = null!;
    public Image statusSubIcon = null!;

    public static readonly Template<BublePanelController> Template = new(bubble =>
        Kit.Row(
                bubble.monsterIcon = Kit.Picture(96).Scaled(1.35f).Offset(0, 8),
                bubble.statusMainIcon = Kit.Picture(Theme.SmallIcon),
                bubble.statusSubIcon = Kit.Picture(36)
            )
            .Gap(0)
            .Padding(Theme.SmallGap, 0)
    );

    /// <summary>
    /// A null sprite hides its picture, so a caller must pass again whatever should stay;
    /// BattleBarkUI gives only the monster and leaves both status pictures hidden.
    /// </summary>
    public void Show(Sprite? monster, Sprite? mainIcon, Sprite? subIcon)
    {
        monsterIcon.ShowOrHide(monster);
        statusMainIcon.ShowOrHide(mainIcon);
        statusSubIcon.ShowOrHide(subIcon);
    }
}
