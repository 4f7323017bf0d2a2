/*
 * Records a purchase in the analytics and in the player's own figures. Event_IAP sends the price,
 * then the one-time first-purchase event, and then calls PushFirebaseEvents, which finds the
 * product's PurchaseWorth row, credits its money and VIP points and sends its event. That event
 * takes its figures from the shared firebaseCached record. PlacementIAP has to be set before the
 * purchase is reported, because it is read and reset here.
 */
using static Vexlor.Game.Services.EventParameter;

namespace Vexlor.Game.Services;

public sealed partial class FirebaseManager
{
    public const string ShopPlacement = "Shop";
    public const string OfferPlacement = "Offer";

    /// <summary>Where the next purchase starts.</summary>
    public string PlacementIAP { get; set; } = ShopPlacement;

    /// <summary>Gives which purchase of its kind this is, from 1, and counts it.</summary>
    public static int GetRebuyCount(string key)
    {
        // The stored number is the next one to hand out, so a missing key reads as 1: the first
        // call returns 1 and stores 2, the second returns 2 and stores 3.
        int count = Preferences.GetInt($"Rebuy_{key}", 1);
        Preferences.SetInt($"Rebuy_{key}", count + 1);
        return count;
    }

    /// <summary>For a purchase that the server has verified. It also credits VIP points and money spent.</summary>
    public void Event_IAP(Product product)
    {
        Send(
            "iapsdk",
            [new("value", $"{product.Price}"), new("currency", product.CurrencyCode), .. Common]
        );
        Event_FirstIAP();
        PushFirebaseEvents(product);
    }

    public void Event_FirstIAP()
    {
        if (!firebaseCached.firstIAP)
            return;
        // Cleared and saved before the report, so a later launch that loads the record stops at
        // the check above.
        firebaseCached.firstIAP = false;
        SaveCachedCheckpoint();
        Report("first_iap");
    }

    public void PushFirebaseEvents(Product product)
    {
        // Rows name products by enum, so each is turned into its package name to compare with the
        // id. With no match nothing is credited or sent, and PlacementIAP keeps its value.
        if (
            PurchaseWorth.All.FirstOrDefault(row =>
                IAPController.Instance.GetPackageName(row.Product) == product.Id
            )
            is not { } worth
        )
        {
            Log.Info(product.Id);
            return;
        }

        Player.UserOfferData.moneySpent += worth.Money;
        Player.UserData.AddVipPoint(worth.VipPoints);
        Send(
            worth.Event,
            new("idOpponent", firebaseCached.lastPoint),
            new("dayPlay", firebaseCached.dayPlay),
            new("dayRetention", firebaseCached.dayRetention),
            Padded("battleStart", firebaseCached.battleStart),
            Padded("Rebuy", GetRebuyCount(worth.Event)),
            new("Session", firebaseCached.sessionCount),
            new("PlacementIAP", PlacementIAP),
            new("Timecount", firebaseCached.timeCount1),
            Padded("IntersCount", firebaseCached.totalInters),
            Padded("rewardCount", firebaseCached.totalRewarded)
        );
        // Back to the default once the event has carried it, so a placement marks one purchase
        // only.
        PlacementIAP = ShopPlacement;
    }
}
