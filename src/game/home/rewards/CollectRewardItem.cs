/*
 * Draws one reward as a card with an icon and up to two lines of text. CollectRewardPopup keeps
 * these slots and reuses them, so Show sets every part that varies from one reward to the next and
 * then activates the slot, while Hide only deactivates it.
 */
namespace Vexlor.Game.Home;

/// <summary>One line of the reward popup.</summary>
public sealed class CollectRewardItem : Component
{
    const float CardSize = 224;
    const float MonsterIconSize = 200;
    const float IconSize = 150;

    Image card = null!;
    Image iconImage = null!;
    Label amountText = null!;
    Label nameText = null!;

    public static readonly Template<CollectRewardItem> Template = new(slot =>
        Kit.Column(
                slot.card = new Image(
                    Skins.Blank,
                    Kit.Glow(CardSize),
                    slot.iconImage = Kit.Picture().Offset(0, 6)
                )
                    .Size(CardSize)
                    .Shining()
                    .PoppingIn(0.15f),
                slot.amountText = Kit.Label(TextStyle.Button).Tinted(Theme.Highlight),
                slot.nameText = Kit.Label(TextStyle.Small)
            )
            .Gap(0)
            .Width(CardSize)
    );

    public void Show(bool isMonster, int data0, int data1, AssetsSO.BagAssetType bagAssetType) =>
        Show(new RewardLine(isMonster, data0, data1, bagAssetType));

    public void Show(RewardLine line)
    {
        // Monsters and equipment kept for good carry their name in the amount line, so the
        // separate name label is hidden for them.
        bool isNamed = line.isMonster || line is { IsEquipment: true, data1: 0 };
        card.Sprite = Skins.Card(line.Tone);
        iconImage.Size(line.isMonster ? MonsterIconSize : IconSize).Sprite = line.Icon;
        amountText.FontSize = (
            line.isMonster || line.IsEquipment ? TextStyle.Small : TextStyle.Button
        ).Size;
        // Arm order matters: equipment with data1 0 must match before the general equipment arm,
        // which would format 0 minutes. A monster with data1 4 shows its name and level 5,
        // equipment with 90 shows a duration, and 50 coins show "50".
        amountText.Text = line switch
        {
            { isMonster: true } => $"{line.Name} - {line.Amount}",
            { IsEquipment: true, data1: 0 } => line.Name,
            { IsEquipment: true } => PocketUtils.FromMinToHrsMin(line.data1),
            _ => $"{line.data1}",
        };
        nameText.Hidden(isNamed).Text = line.Name;
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
