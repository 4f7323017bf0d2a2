namespace Vexlor.Game.Shop;

/// <summary>The labels on which a pack's price, stock and time are written. A view has those that it needs.</summary>
public sealed class IapPackHolder
{
    public Label? originPriceText;
    public Label? currentPriceText;
    public Label? packCounterText;
    public Label? timeText;
    public Label? txtAvailable;

    /// <summary>Covers a pack that is sold out.</summary>
    public SceneObject? unvalible;

    public void Show(PackDeal deal)
    {
        var (store, price) = (IAPController.Instance, deal.Price);
        originPriceText?.Text = store.GetLocalizedPrice(price.packProductOriginalPrice);
        currentPriceText?.Text = store.GetLocalizedPrice(price.packProductMainPrice);
        packCounterText?.Text = $"{deal.PurchasesLeft}/{deal.Allowance}";
        txtAvailable?.Text = $"1/1 {DataConfigManager.Instance.GetLocalize("Available")}";
        timeText?.Text = $"<color=green>{Countdown.Text(deal.TimeLeft)}</color>";
        unvalible?.SetActive(!deal.CanBuy);
    }
}
