namespace Vexlor.Game.Shop;

/// <summary>The card of a pack that is sold for money.</summary>
public sealed partial class IAPPackUI : BasePackUI
{
    readonly IapPackHolder packHolder = new();
    PackDeal deal = null!;

    public ShopProductNames ShopProduct => deal.Price.packProductMainPrice;

    public override void Init(
        Action<BasePackUI, string, bool>? onCompletePack,
        AssetReference<ITemplate<Component>> assetRef
    )
    {
        base.Init(onCompletePack, assetRef);
        packHolder.Show(deal);
    }

    /// <summary>A single pack that has run out, or was bought from its offer, leaves the shop.</summary>
    public override void ReInit()
    {
        if (deal.isGroup || deal.CanBuy)
            packHolder.Show(deal);
        else
            _onCompletePack?.Invoke(this, deal.packKey, true);
    }

    public void OnClick_BuyPackage()
    {
        if (deal.CanBuy)
            deal.Buy(FirebaseManager.ShopPlacement, ReInit);
    }

    protected override void OnEnable()
    {
        if (deal.IsTimed)
            DataRuntimeManager.Instance.onIAPTimeUpdate += ReInit;
    }

    protected override void OnDisable() =>
        DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= ReInit;
}
