namespace Vexlor.Game.Shop;

/// <summary>Lets the button that it is added to sell the day's apple pack once.</summary>
public sealed class AppleSale(Label remainingText) : Component
{
    public void UpdateUI()
    {
        var player = DataRuntimeManager.Instance.UserData;
        bool isOnSale = !player.HasBuyAppleSale && player.CurrentFoodPackID >= 0;
        remainingText.Text = isOnSale ? "1/1" : "0/1";
        ((Button)Object).Interactable = isOnSale;
    }

    protected override void OnEnable() => UpdateUI();
}
