/*
 * Sells a pack for coins or diamonds held in the game, with no store involved. Create puts one
 * label in both the button and the card, and Init later writes the price on it.
 */
namespace Vexlor.Game.Shop;

/// <summary>The card of a pack that is sold for coins or diamonds.</summary>
public sealed class IACPackUI(IACPayment iacPayment, PackContents contents, Label priceText)
    : BasePackUI
{
    public static IACPackUI Create(IACPayment price, PackContents contents, Tone tone, string icon)
    {
        var priceText = Kit.Label(TextStyle.Button).OneLine();
        var card = new IACPackUI(price, contents, priceText);
        var buy = Kit.Button(Tone.Confirm, card.OnClick_BuyPackage, priceText)
            .Small()
            .Named($"Exchange {price.cost}");
        // The card shows only the first line's amount, so the pack must hold at least one item or
        // monster.
        return ShopKit.GoodsCard(tone, icon, contents.Lines[0].Amount, buy).Add(card);
    }

    public override void Init(
        Action<BasePackUI, string, bool>? onCompletePack,
        AssetReference<ITemplate<Component>> assetRef
    )
    {
        base.Init(onCompletePack, assetRef);
        iacPayment.WriteTo(priceText);
    }

    public void OnClick_BuyPackage()
    {
        // Payment comes first: a refusal has already shown its notice and taken nothing, so no
        // goods may follow.
        if (!iacPayment.TryPay(Boxes.Placement))
            return;

        contents.Grant();
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.iap, contents.Lines);
    }
}
