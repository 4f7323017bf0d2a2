namespace Vexlor.Game.Shop;

/// <summary>Keeps a label at the store's price for one product.</summary>
public sealed class IAPPriceText(string iapKey) : Component
{
    protected override void OnEnable() =>
        ((Label)Object).Text = IAPController.Instance.GetLocalizedPrice(iapKey);
}
