namespace Vexlor.Game.Services;

public sealed partial class FirebaseManager
{
    /// <summary>The talk after which the player is asked for a rating.</summary>
    const string RatingCheckPoint = "100_0_-1";

    const int OfferCheckPoints = 7;

    float countTimeOfferIap;

    /// <summary>The offers of the player's class, as chosen for the last popup.</summary>
    public UserOfferID? userOfferID { get; private set; }

    static GuiManager Gui => GameplaySceneManager.Instance.guiManager;

    /// <summary>A talk has ended: the moment for the rating prompt, a check-point's offer, or a reminder.</summary>
    /// <param name="id">The NPC, world and indoor ids, as "100_0_-1".</param>
    public void ShowPopupOffer(string id)
    {
        var offers = Player.UserOfferData;
        if (id == RatingCheckPoint && !offers.hasRateGame)
        {
            Gui.HomeScreen.ratePopup.ShowUnasked(this, () => PlayerAttention.IsFree);
            return;
        }
        if (countTimeOfferIap > 0)
            return;

        countTimeOfferIap = cappingTimeOfferIAP;
        Log.Info($"Offer moment after {id}");
        userOfferID = OffersFor(offers.UserClassify());
        int checkPoint = Array.IndexOf(checkPoints, id, 0, OfferCheckPoints);
        if (checkPoint < 0)
        {
            Gui.userOfferPopupGroups.ShowReOffer(offers.userType);
            Gui.userOfferPopupGroups.openOfferID++;
        }
        else if (userOfferID is var (id1, id2, id3, id4, id5, id6, id7))
        {
            int[] keys = [id1, id2, id3, id4, id5, id6, id7];
            Gui.userOfferPopupGroups.ShowFirebaseOffer(keys[checkPoint]);
            offers.checkpointsPassed[checkPoint] = true;
        }
    }

    public UserOfferID? OffersFor(UserType userType) =>
        userType switch
        {
            UserType.UserFree => userFreeOffer,
            UserType.UserReward1 => userReward1Offer,
            UserType.UserReward2 => userReward2Offer,
            UserType.UserIAP1 => userIap1Offer,
            _ => userIap2Offer,
        };

    protected override void OnFrame()
    {
        countTimeOfferIap = Math.Max(0, countTimeOfferIap - Time.Delta);
#if DEBUG
        if (Keyboard.WentDown(Key.Space) && !Keyboard.IsTyping && Player.isDebug)
            GameplaySceneManager.InstanceOrNone?.guiManager.HomeScreen?.ratePopup.Show();
#endif
    }
}
