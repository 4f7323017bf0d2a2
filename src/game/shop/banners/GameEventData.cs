/*
 * The common part of banners that show one pack of a group with its name, picture, prices and buy
 * button. A subclass picks an index and calls Advertise, which sets eventID, fills the shared
 * labels and then calls the subclass's UpdateGift. Deal is rebuilt from the key and eventID at
 * each read, so prices, goods and purchase follow the pack last advertised.
 */
namespace Vexlor.Game.Shop;

/// <summary>A banner that advertises one pack out of a group.</summary>
/// <param name="packKey">The group, whose packs hold the prices and the goods.</param>
/// <param name="eventSprites">An icon for each pack. Their names are the texts "Pack_", the key and the index.</param>
public abstract class GameEventData(string packKey, string[] eventSprites) : Component
{
    const float PictureSize = 230;

    protected readonly Label eventNameText = Kit.Label(TextStyle.Title).Left().OneLine();
    protected readonly Label originPriceText = Kit.Label(TextStyle.Small);
    protected readonly Label salePricetext = Kit.Label(TextStyle.Button).OneLine();
    protected readonly Image eventIcon = Kit.Picture(PictureSize * 0.85f);

    public int eventID { get; private set; }

    protected PackDeal Deal => new(packKey, eventID);

    public void ChangeEventName(string newName) => eventNameText.Text = newName;

    public void ChangeEventImage(Sprite newImg) => eventIcon.Sprite = newImg;

    public void ChangeEventPrice(ShopProductNames origin, ShopProductNames sale)
    {
        originPriceText.Text = IAPController.Instance.GetLocalizedPrice(origin);
        salePricetext.Text = IAPController.Instance.GetLocalizedPrice(sale);
    }

    /// <summary>
    /// Advertise calls this after setting eventID, so an override can read the new pack through
    /// Deal.
    /// </summary>
    public abstract void UpdateGift();

    /// <summary>
    /// The index must lie within eventSprites. It is stored first because Deal depends on it. For
    /// "christmas" and pack 2 the name is the text "Pack_christmas_2" and the icon is the third
    /// sprite.
    /// </summary>
    protected void Advertise(int pack)
    {
        eventID = pack;
        ChangeEventName(DataConfigManager.Instance.GetLocalize($"Pack_{packKey}_{pack}"));
        ChangeEventImage(Sprite.Icon(eventSprites[pack]));
        ChangeEventPrice(Deal.Price.packProductOriginalPrice, Deal.Price.packProductMainPrice);
        UpdateGift();
    }

    /// <summary>
    /// Deal is read at the tap and not when the button is made, so one button serves whichever pack
    /// is advertised at that moment.
    /// </summary>
    protected Button BuyButton(Action onBought) =>
        Kit.Button(
                Tone.Confirm,
                () => Deal.Buy(FirebaseManager.ShopPlacement, onBought),
                ShopKit.Struck(originPriceText),
                salePricetext
            )
            .Named($"Buy {packKey}");

    protected Image Frame(Tone tone, SceneObject limit, params SceneObject[] lines) =>
        Kit.Card(
            tone,
            Kit.Row(
                ShopKit.Lit(eventIcon.Bobbing(), PictureSize),
                Kit.Column([Kit.Row(eventNameText.Grow(), limit), .. lines]).Grow()
            )
        );
}
