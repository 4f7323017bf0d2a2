/*
 * Builds the shop's shelves, either inside a full page with a title and a Back button or bare for
 * a tab. Both templates go through Shelves, which fills the panel fields that InitShop and Refresh
 * rely on.
 */
namespace Vexlor.Game.Shop;

partial class ShopScreen
{
    ShopItemPanel foodPack = null!;
    ShopItemPanel itemPack = null!;
    ShopItemPanel equipmentPack = null!;
    ShopItemPanel eggPack = null!;
    ShopItemPanel coinPack = null!;
    ShopItemPanel diamondPack = null!;
    ScrollView shelves = null!;
    Button backBtn = null!;

    public static readonly Template<ShopScreen> Template = new(screen =>
    {
        var page = Kit.Screen(
            "ItemShop_title",
            screen.OnClick_Back,
            screen.Shelves(),
            footer: Kit.Space(),
            tone: Tone.Advert
        );
        // The page makes its own Back button, so it is found by name for ShowForcePlayerOutStore
        // to point at. The embedded template never sets this field.
        screen.backBtn = page.Descendants<Button>().First(button => button.Name == "Back");
        return page;
    });

    /// <summary>The shelves alone, for a tab of another screen.</summary>
    public static readonly Template<ShopScreen> EmbeddedTemplate = new(screen => screen.Shelves());

    /// <summary>
    /// Each panel gets the screen's Refresh as onBought, because a purchase changes what the player
    /// can afford on the other shelves too.
    /// </summary>
    ScrollView Shelves() =>
        shelves = Kit.Scroll(
            Kit.Column(
                foodPack = ShopItemPanel.Create("apple", "currency/food", Refresh),
                itemPack = ShopItemPanel.Create("ItemShop_items", "item/ball_0", Refresh),
                equipmentPack = ShopItemPanel.Create(
                    "ItemShop_equipment",
                    "menu/equipment",
                    Refresh
                ),
                eggPack = ShopItemPanel.Create("ItemShop_eggs", "item/egg_0", Refresh),
                coinPack = ShopItemPanel.Create("coin", "currency/coin", Refresh),
                diamondPack = ShopItemPanel.Create("Diamond", "currency/diamond", Refresh)
            )
        );
}
