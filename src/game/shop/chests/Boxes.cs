namespace Vexlor.Game.Shop;

/// <summary>The ways of coming by a box's opening.</summary>
static class Boxes
{
    public const string Placement = "Open Box in Shop";
    public const int Several = 10;

    public static string OpenText =>
        AssetsSO.Instance.localizationOpenChest.GetText(PlayerPrefsManager.Language);

    static UserBagDataRuntime Bag => DataRuntimeManager.Instance.UserData.Bag;

    public static int ItemOf(ChestType grade) => ItemIds.NormalBox + (int)grade;

    public static int Owned(ChestType grade) => Bag.GetItemAmt(ItemOf(grade));

    public static bool CanOpen(ChestType grade, int count, IACPayment price) =>
        Owned(grade) >= count || price.IsAffordable;

    public static void Open(ChestType grade, int count = 1) =>
        GuiManager.Current.ShowOpenBoxScreen((int)grade, showAd: false, count);

    /// <summary>Boxes from the bag go first; without enough of them the whole opening is paid for.</summary>
    public static void OpenOwnedOrPay(ChestType grade, int count, IACPayment price)
    {
        if (Owned(grade) >= count)
            Bag.AddItem(ItemOf(grade), -count);
        else if (!price.TryPay(Placement))
            return;
        Open(grade, count);
    }

    /// <summary>"1/4" while the bag has enough boxes, and otherwise the price.</summary>
    public static void WriteCost(Label label, ChestType grade, int count, IACPayment price)
    {
        price.Mark(label);
        label.Text = Owned(grade) >= count ? $"{count}/{Owned(grade)}" : price.Text;
    }

    public static void ShowOdds(ChestType grade) =>
        GuiManager.Current.StoreScreen.ShowPopupBocInfo(grade);
}
