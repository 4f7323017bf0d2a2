/*
 * Turns a reward config into a popup line and shows its icon and tone on a tile, with a name or
 * count below and a loan time for equipment. ShowLoan is static because QuestRewardUINoBg uses it
 * on a label of its own.
 */
namespace Vexlor.Game.Quests;

/// <summary>A quest's reward on a coloured card.</summary>
public sealed class QuestRewardUI : Component
{
    const float CardSize = 170;

    public static readonly Template<QuestRewardUI> Template = new(cell =>
        Kit.Column(
                Kit.Row(cell.tile = Kit.Tile(CardSize)),
                cell.nameTxt = Kit.Label(TextStyle.Value).OneLine(),
                cell.ammountOrExpiredTxt = Kit.Label(TextStyle.Caption)
            )
            .Gap(0)
            .Width(CardSize + Theme.SmallGap)
    );

    ItemTile tile = null!;
    Label nameTxt = null!;
    Label ammountOrExpiredTxt = null!;

    /// <summary>How long equipment is lent for. Anything else has no such line.</summary>
    public static void ShowLoan(Label label, RewardLine line)
    {
        label.SetActive(line is { IsEquipment: true, data1: not 0 });
        label.Text = $"Used in: <color=green>{PocketUtils.FromMinToHrsMin(line.data1)}</color>";
    }

    public void Init(QuestItemDataAssetSO.QuestItemRewardDataConfig questItemReward)
    {
        var line = questItemReward.ToPopupItem();
        tile.Show(line.Icon, tone: line.Tone);
        // For equipment data1 holds the loan minutes, not a count, so the name is shown instead; a
        // plain item with data1 5 reads x5.
        nameTxt.Text =
            line.isMonster || line.IsEquipment
                ? line.Name
                : $"<color=orange>x{line.data1}</color> ";
        ShowLoan(ammountOrExpiredTxt, line);
    }
}
