/*
 * Builds a row of food, coin and diamond counters, each with a label that GameMoney keeps up to
 * date and a button for adding more. The buttons share one handler, so it cannot tell which
 * currency was pressed.
 */
namespace Vexlor.Game.Home;

/// <summary>The three balances. Their icons are where flying rewards land.</summary>
public sealed class CurrencyPanel : Component
{
    public Image foodIcon = null!;
    public Image coinIcon = null!;
    public Image diamondIcon = null!;
    public readonly List<Button> addBtns = [];

    public static readonly Template<CurrencyPanel> Template = new(panel =>
        Kit.Row(
                panel.Counter(panel.foodIcon = Kit.Icon("currency/food"), GameMoney.Type.Food),
                panel.Counter(panel.coinIcon = Kit.Icon("currency/coin"), GameMoney.Type.Coin),
                panel.Counter(
                    panel.diamondIcon = Kit.Icon("currency/diamond"),
                    GameMoney.Type.Diamond
                )
            )
            .Gap(Theme.LargeGap)
            .Named("Currencies")
    );

    /// <summary>
    /// Does nothing while the shop button is switched off in the player's data, though the add
    /// buttons stay visible.
    /// </summary>
    public void OnClick_Add()
    {
        if (DataRuntimeManager.Instance.OtherData.ShowShopIAPBtn)
            GuiManager.Current.ShowShopScreenIAP();
    }

    /// <summary>
    /// Called for food, coin and diamond in that order, which is therefore the order of addBtns;
    /// the last entry is the button just added.
    /// </summary>
    Image Counter(Image icon, GameMoney.Type type)
    {
        addBtns.Add(Kit.AddButton(OnClick_Add));
        return Kit.Counter(icon, GameMoney.Label(type), addBtns[^1]).Width(226);
    }
}
