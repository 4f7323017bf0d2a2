/*
 * Shows the player's current apple pack on a shop banner and sells it. On being enabled it reads
 * the pack's index from the player's data and lets Advertise fill in the card. The buy button
 * carries an AppleSale, whose UpdateUI is also the purchase callback, so the count and the button
 * change after buying.
 */
namespace Vexlor.Game.Shop;

/// <summary>The banner of the day's apple pack, which is drawn to suit the player's strongest monster.</summary>
public sealed class AppleOffer()
    : GameEventData(PackKey, [.. Piles.Select(size => $"currency/food_pile_{size}")])
{
    public const string PackKey = "daily_apples";

    const string ShownPreference = "AppleSaleOfTheDay";

    /// <summary>
    /// The pile size for each pack index, so pack 5 shows food_pile_2.
    /// </summary>
    static readonly int[] Piles = [1, 1, 2, 3, 3, 2];

    readonly Label appleText = Kit.Label(TextStyle.Title);

    public static readonly Template<AppleOffer> Template = new(banner =>
    {
        var remaining = Kit.Label(TextStyle.Small).OneLine();
        var sale = new AppleSale(remaining);
        return banner.Frame(
            Tone.Danger,
            Kit.Pill(remaining),
            Kit.Row(
                Kit.Amount("currency/food", banner.appleText),
                Kit.Spacer(),
                banner.BuyButton(sale.UpdateUI).Add(sale)
            )
        );
    });

    public override void UpdateGift() => appleText.Text = Deal.Contents.Lines[0].Amount;

    protected override void OnEnable()
    {
        int pack = DataRuntimeManager.Instance.UserData.CurrentFoodPackID;
        // A negative index is stored too, but advertises nothing.
        Preferences.SetInt(ShownPreference, pack);
        if (pack >= 0)
            Advertise(pack);
    }
}
