/*
 * Chooses which offer to open, and holds back when offers have come too often. ShowOffer and
 * ShowAppleOffer start an offer at once if CanOffer allows it; ShowOpenOffer and ShowReOffer go
 * through Rotate, which walks a list picked by the kind of player. Two fields carry over between
 * calls: openOfferID, the place in that list, and openOfferCount, which ShowOpenOffer uses for its
 * pause. Closing an offer with OnReOfferOnClose moves the place on and tries ShowReOffer.
 */
namespace Vexlor.Game.Shop;

/// <summary>Decides which offer opens, and when.</summary>
public sealed partial class UserOfferPopupGroup : Component
{
    public const int StarterOffer = 0;
    public const int NoAdsOffer = 1;

    const int OffersBeforePause = 3;
    const float FreeReOfferSeconds = 240;
    const float PayingReOfferSeconds = 300;

    /// <summary>
    /// Ids in the order Rotate tries them. One openOfferID indexes both lists, though they differ
    /// in length, so the place must be checked against the list in use.
    /// </summary>
    static readonly int[] freeOfferArr = [5, 0, 1];
    static readonly int[] iapOfferArr = [3, 4, 5, 12];

    public static readonly Template<UserOfferPopupGroup> Template = new(_ =>
        Kit.Layer().Named("Offers")
    );

    int openOfferCount;

    /// <summary>The place reached in the list of offers.</summary>
    public int openOfferID { get; set; }

    static ShopIAPDataAssetsSO Catalogue => DatasSO.Instance.shopIAPDataAssetsSO;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    /// <summary>Opens an offer that the player asked for, if it can be had.</summary>
    /// <param name="reOffer">Closing it asks for the next.</param>
    public bool ShowOffer(int id, bool reOffer)
    {
        if (!CanOffer(id))
            return false;

        StartRoutine(Offer(id, reOffer, isFree: null));
        return true;
    }

    public void ShowFirebaseOffer(int id) => Volunteer(id, reOffer: false);

    public void ShowOpenOffer(int userType)
    {
        if (Player.OtherData.TutSwap)
            return;

        // After three openings the next call only clears the count and shows nothing, and the one
        // after that opens again. Openings made through ShowReOffer count too, as Rotate adds
        // them.
        if (openOfferCount >= OffersBeforePause)
            openOfferCount = 0;
        else
            Rotate((UserType)userType, mayChain: true);
    }

    public void ShowReOffer(UserType userType)
    {
        var adverts = AdsController.Instance;
        if (adverts.timeShowReOffer > 0)
            return;

        // Set before Rotate runs, so the wait begins even if no offer in the list can be opened.
        adverts.timeShowReOffer =
            userType == UserType.UserFree ? FreeReOfferSeconds : PayingReOfferSeconds;
        Rotate(userType, mayChain: false);
    }

    /// <summary>Follows a level bought with an advert, over the monster screen that the player is on.</summary>
    public bool ShowAppleOffer()
    {
        if (!CanOffer(AppleOfferKey) || PlayerAttention.IsInTutorial)
            return false;

        StartRoutine(Offer(AppleOfferKey, reOffer: false, isFree: () => true));
        return true;
    }

    public void OnReOfferOnClose()
    {
        // Moves on even when ShowReOffer then returns early because of its wait, so several
        // closings in a row can carry the place past the end of the list.
        openOfferID++;
        ShowReOffer(Player.UserOfferData.userType);
    }

    static PackDeal Apples =>
        new(Catalogue.groupApplePopupOfferSO.packageName, Catalogue.targetApplePopupOfferSO);

    static bool CanOffer(int id)
    {
        // The apple offer is judged by its own deal, so it must be caught before the lookup by id.
        if (id == AppleOfferKey)
            return Apples.CanBuy;
        if (!Catalogue.dictionaryKeyAndIAPOffer.TryGetValue(id, out var offer))
            return false;

        bool[] passed = Player.UserOfferData.checkpointsPassed;
        // A checkpoint number outside the array, such as -1, sets no condition. With four entries,
        // checkpoint 2 bars the offer until passed[2] is true.
        if (offer.checkPoint >= 0 && offer.checkPoint < passed.Length && !passed[offer.checkPoint])
            return false;

        // isChestTimerData tells which of the two assets is read; that one must be filled in.
        return offer.isChestTimerData
            ? new TimedChest(offer.timerChestPackDataAssetSO!.packageName).IsReady
            : new PackDeal(offer.iapPackDataAssetSO!.packageName).CanBuy;
    }

    void Rotate(UserType userType, bool mayChain)
    {
        int[] reofferArr = userType == UserType.UserFree ? freeOfferArr : iapOfferArr;
        while (openOfferID < reofferArr.Length)
        {
            // Until the starter pack is bought it takes every turn, and openOfferID stays where it
            // is.
            if (!IAPController.Instance.StarterPurchased)
            {
                Volunteer(StarterOffer, reOffer: false);
                openOfferCount++;
                break;
            }

            // The place moves on before the attempt, so a refused offer is passed over and the
            // loop goes on to the next id.
            int id = reofferArr[openOfferID++];
            if (
                Volunteer(
                    id,
                    mayChain
                        && Catalogue.dictionaryKeyAndIAPOffer.GetValueOrDefault(id).showNextOffer
                )
            )
            {
                openOfferCount++;
                break;
            }
        }

        if (openOfferID >= reofferArr.Length - 1)
            openOfferID = 0;
    }
}
