/*
 * Builds the article card and fills the fields that the rest of the class draws on: picture and
 * texts in a row, the buy button below, and two veils over the whole. The template makes both
 * veils hidden, and Refresh later decides which of them shows. The buy button and the locked veil
 * lead to the same OnClick_BuyItem, which sorts out what a tap means.
 */
namespace Vexlor.Game.Shop;

partial class ShopItemUI
{
    const float CardHeight = 290;
    /// <summary>
    /// The picture's box is 160 wide and 136 high, and LockOverPicture centres its icon on those
    /// figures. An icon of 60 would stand 50 past the gap and 18 + 38 = 56 down, so a change to the
    /// box's proportions must be made there too.
    /// </summary>
    const float PictureSize = 160;

    /// <summary>The padlock or tick of a piece not for sale stands on its picture, clear of its name and time.</summary>
    static readonly (Vector2, float, float) LockOverPicture = (
        Anchor.TopLeft,
        Theme.Gap + (PictureSize - Theme.Icon) / 2,
        -(18 + (PictureSize * 0.85f - Theme.Icon) / 2)
    );

    /// <summary>
    /// Public because the buying lesson in ShopScreen points at it.
    /// </summary>
    public Button buyBtn = null!;

    Image backgroundImg = null!;
    Image itemImg = null!;
    Label nameTxt = null!;
    Label amtTxt = null!;
    Label ammountOrExpiredTxt = null!;
    Label costTxt = null!;
    /// <summary>
    /// Shares the button with costTxt; Refresh shows one and hides the other.
    /// </summary>
    Row adsTxt = null!;
    Image goUnavaiable = null!;
    Button goLocked = null!;

    /// <summary>
    /// The assignment takes the result of the whole chain, so backgroundImg is the card's root,
    /// veils included. ShowGoods reskins it, and the lesson scrolls to it and highlights it.
    /// </summary>
    public static readonly Template<ShopItemUI> Template = new(entry =>
        entry.backgroundImg = Kit.Card(
                Tone.Paper,
                Kit.Row(
                        Kit.Stack(
                                Kit.Glow(PictureSize * 1.3f),
                                entry.itemImg = Kit.Picture(PictureSize * 0.9f)
                            )
                            .Size(PictureSize, PictureSize * 0.85f),
                        Kit.Column(
                                entry.nameTxt = Kit.Label(TextStyle.Small).OneLine(),
                                entry.amtTxt = Kit.Label(TextStyle.Button).OneLine(),
                                entry.ammountOrExpiredTxt = Kit.Label(TextStyle.Small).OneLine()
                            )
                            .Gap(0)
                            // A long time on loan ran to the card's edge.
                            .Padding(0, 0, Theme.Gap, 0)
                            .Grow()
                    )
                    .Gap(Theme.SmallGap)
                    .Grow(),
                entry.buyBtn = Kit.Button(
                        Tone.Confirm,
                        entry.OnClick_BuyItem,
                        entry.costTxt = Kit.Label(TextStyle.Button).OneLine(),
                        entry.adsTxt = Kit.Amount(
                            "control/advert",
                            Kit.Text("Free", TextStyle.Button)
                        )
                    )
                    .Small()
            )
            .Height(CardHeight)
            .With(entry.goUnavaiable = Kit.Veil("control/check", LockOverPicture).Hidden())
            // A tap anywhere on a locked piece says why, as one on its price does.
            .With(
                entry.goLocked = new Button(
                    entry.OnClick_BuyItem,
                    Kit.Veil(iconAt: LockOverPicture)
                )
                {
                    ShowsFeedback = false,
                }
                    .Named("Locked piece")
                    .Fill()
                    .Hidden()
            )
    );

    /// <summary>
    /// ShowGoods picks the card's skin by this, and a kind not listed, such as Item, falls to gold.
    /// </summary>
    static Tone ToneOf(AssetsSO.BagAssetType kind) =>
        kind switch
        {
            AssetsSO.BagAssetType.Food => Tone.Main,
            AssetsSO.BagAssetType.Coin => Tone.Info,
            AssetsSO.BagAssetType.Diamond => Tone.Epic,
            AssetsSO.BagAssetType.Equipment => Tone.Neutral,
            _ => Tone.Gold,
        };
}
