namespace Vexlor.Game.Shop;

/// <summary>A price in coins or diamonds.</summary>
public readonly record struct IACPayment(PaymentType paymentType, int cost)
{
    /// <summary>The price, for a label that has had <see cref="Mark"/>.</summary>
    public string Text => $"{cost}<sprite=0>";

    public bool IsAffordable => (InDiamonds ? Player.Diamond : Player.Coin) >= cost;

    bool InDiamonds => paymentType == PaymentType.Diamond;

    static UserDataRuntime Player => DataRuntimeManager.Instance.UserData;

    static AssetsSO Assets => AssetsSO.Instance;

    public static IACPayment Coins(int cost) => new(PaymentType.Coin, cost);

    public static IACPayment Diamonds(int cost) => new(PaymentType.Diamond, cost);

    /// <summary>Makes the currency's icon the label's inline sprite.</summary>
    public void Mark(Label label) =>
        label.Sprites = [(InDiamonds ? RewardLine.Diamonds(cost) : RewardLine.Coins(cost)).Icon];

    public void WriteTo(Label label)
    {
        Mark(label);
        label.Text = Text;
    }

    /// <summary>Takes the price, or tells the player what they are short of and takes nothing.</summary>
    public bool TryPay(string placement)
    {
        if (!IsAffordable)
        {
            var notice = InDiamonds
                ? Assets.localizationNotEnoughDiamond
                : Assets.localizationNotEnoguhGold;
            GuiManager.Current.ShowNotifyText(notice.GetText(PlayerPrefsManager.Language));
            return false;
        }

        if (InDiamonds)
            Player.AddDiamond(-cost, placement);
        else
            Player.AddCoin(-cost, placement);
        return true;
    }
}
