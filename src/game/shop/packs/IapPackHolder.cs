namespace Vexlor.Game.Shop;

/// <summary>The labels on which a pack's price, stock and time are written. A view has those that it needs.</summary>
public sealed class IapPackHolder
{
    const string timeTxt = "<color=green>{0:D2}d:{1:D2}h:{2:D2}m:{3:D2}s</color>";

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
        timeText?.Text = Countdown.Format(timeTxt, deal.TimeLeft);
        unvalible?.SetActive(!deal.CanBuy);
    }
}
