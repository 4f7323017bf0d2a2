namespace Vexlor.Game.Shop;

/// <summary>Joins the no-adverts card to its offer, so that buying one removes the other.</summary>
public sealed class ShowNoAdsOffer(BasePackUI basePackUIIns) : Component
{
    public const string packName = "no_ads_pack";

    public static BasePackUI? basePackUI { get; private set; }

    public void ShowNoAds() =>
        GuiManager.Current.userOfferPopupGroups.ShowOffer(
            UserOfferPopupGroup.NoAdsOffer,
            reOffer: false
        );

    protected override void OnCreate() => basePackUI = basePackUIIns;
}
