/*
 * Shows a reward as a picture with a short text, for two kinds of source. Init takes a quest
 * reward and also sets the loan line, while Init3 takes a board prize, multiplies its amount by
 * the tier and may show the rays behind the picture. Both pass picture and text through Init2 and
 * then set the picture's scale.
 */
namespace Vexlor.Game.Quests;

/// <summary>A reward as a bare picture over its amount.</summary>
public sealed class QuestRewardUINoBg : Component
{
    const float MonsterScale = 1.25f;
    const float ItemScale = 0.95f;
    const int FullyGrownLevel = 100;

    public static readonly Template<QuestRewardUINoBg> Template = new(cell =>
        Kit.Column(
                Kit.Stack(cell.starEffect = Kit.Rays(150).Hidden(), cell.itemImg = Kit.Picture(96)),
                cell.nameTxt = Kit.Label(TextStyle.Small).OneLine(),
                cell.ammountOrExpiredTxt = Kit.Label(TextStyle.Small).Hidden()
            )
            .Gap(0)
            .MinSize(width: 110)
    );

    Image itemImg = null!;
    Label nameTxt = null!;
    Label ammountOrExpiredTxt = null!;
    UiElement starEffect = null!;

    public void Init(QuestItemDataAssetSO.QuestItemRewardDataConfig questItemReward)
    {
        var line = questItemReward.ToPopupItem();
        // Plain items show the bare data1, without the x that QuestRewardUI puts before it.
        Init2(
            line.Icon,
            line.isMonster ? line.Amount
                : line.IsEquipment ? line.Name
                : $"{line.data1}"
        );
        itemImg.Scaled(line.isMonster ? MonsterScale : ItemScale);
        QuestRewardUI.ShowLoan(ammountOrExpiredTxt, line);
    }

    public void Init2(Sprite sprite, string txt) => (itemImg.Sprite, nameTxt.Text) = (sprite, txt);

    /// <summary>A prize of a board event, multiplied by the tier at which it was won.</summary>
    public void Init3(MonoPolyReward reward, int tier)
    {
        // A prize of 5 won at tier 3 comes to 15.
        int amount = tier * reward.amount;
        var asset = RewardLine.Of(reward.bagAssetType, reward.id, amount);
        // The order of the arms matters: equipment is matched before the general bag asset arm,
        // since its amount is in seconds and would otherwise be printed as a count. An amount of
        // 3600 becomes a span of one hour, and zero or less gives no text. An egg that is not
        // equipment falls to the last arm, with a blank picture.
        var (picture, text) = reward.rewardType switch
        {
            MonopolyRewardType.Monster => (
                RewardLine.Monster(reward.id, FullyGrownLevel).Icon,
                $"{amount}"
            ),
            MonopolyRewardType.Dice => (Sprite.Icon("menu/dice"), $"{amount}"),
            MonopolyRewardType.BagAsset when asset.IsEquipment => (
                asset.Icon,
                amount > 0 ? PocketUtils.GetTimeLeft(TimeSpan.FromSeconds(amount)) : ""
            ),
            MonopolyRewardType.BagAsset when reward.bagAssetType != AssetsSO.BagAssetType.Egg => (
                asset.Icon,
                $"{amount}"
            ),
            _ => (Skins.Blank, ""),
        };
        Init2(picture, text);
        itemImg.Scaled(reward.rewardType == MonopolyRewardType.Monster ? MonsterScale : 1);
        // This tests the prize's own tier, not the tier argument that multiplied the amount.
        starEffect.SetActive(reward.tier == 1);
    }
}
