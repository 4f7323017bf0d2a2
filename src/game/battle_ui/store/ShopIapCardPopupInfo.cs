/*
 * Builds one prize card, an item tile above its percentage; ShopIapPopupInfo creates the cards and
 * calls Init again whenever a card is given another prize.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>One prize of a lucky box.</summary>
public sealed class ShopIapCardPopupInfo : Component
{
    public Label rate = null!;
    ItemTile tile = null!;

    public static readonly Template<ShopIapCardPopupInfo> Template = new(line =>
        Kit.Column(line.tile = Kit.Tile(168).AlignSelf(Alignment.Center), line.rate = Kit.Label())
            .Gap(0)
    );

    public void Init(GiftBoxController.Item item)
    {
        tile.Show(item.Reward?.Icon ?? Skins.Blank, $"x{item.Amount}", item.Reward?.Tone);
        rate.Text = $"{item.StartRate}%";
    }
}
