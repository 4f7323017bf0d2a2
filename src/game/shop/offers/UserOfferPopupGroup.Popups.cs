namespace Vexlor.Game.Shop;

partial class UserOfferPopupGroup
{
    const int AppleOfferKey = -1;

    /// <summary>
    /// The story often takes a breath between a talk and the scene or lesson that follows it, and a
    /// player between two taps; an offer that opened in either would be in the way of what comes next.
    /// </summary>
    const float QuietSeconds = 2;

    readonly Dictionary<int, BaseUserOfferPopup> _dictionaryUserOffer = [];

    /// <summary>The loaded popups that have been shown before, and so are shown again by <c>ReInit</c>.</summary>
    readonly HashSet<int> shown = [];

    Routine? waiting;

    /// <summary>Closes an offer that is done, and lets go of it if it can never be bought again.</summary>
    public void CompleteOffer(int key)
    {
        if (!_dictionaryUserOffer.TryGetValue(key, out var popup))
            return;

        if (popup.Object.ActiveSelf)
            popup.Close(onAfterClose: () => ReleaseIfSold(key));
        else
            ReleaseIfSold(key);
    }

    /// <summary>
    /// Opens an offer that the player did not ask for, once nothing else has their attention, unless it is
    /// the one that last did so and the player has played less than the talks' cool-down since: closed, it
    /// stays closed for a while, across a restart too.
    /// </summary>
    bool Volunteer(int id, bool reOffer)
    {
        if (
            !CanOffer(id)
            || !Player.UserOfferData.MayOfferUnasked(
                id,
                Player.UserData.PlayTime,
                FirebaseManager.Instance.cappingTimeOfferIAP
            )
        )
            return false;

        StopRoutine(waiting);
        waiting = StartRoutine(Offer(id, reOffer, () => PlayerAttention.IsFree));
        return true;
    }

    /// <summary>
    /// Readies the popup first, and only then waits for the moment, so that a load never stands
    /// between that moment and the opening. With no <paramref name="isFree"/> it opens at once.
    /// </summary>
    IEnumerator<Wait> Offer(int key, bool reOffer, Func<bool>? isFree)
    {
        yield return Wait.For(Ready(key));
        if (_dictionaryUserOffer.GetValueOrDefault(key) is not { IsAlive: true } popup)
            yield break;
        if (!shown.Contains(key))
        {
            popup.Arrange();
            yield return Wait.For(PicturesReadyAsync(popup.Object));
        }

        if (isFree is not null)
            yield return Wait.For(Unasked.Moment(isFree, QuietSeconds));

        // It may have been bought meanwhile, in the shop.
        if (!popup.IsAlive || !CanOffer(key))
            yield break;
        Log.Info($"Offer {key} opens {(isFree is null ? "as asked" : "by itself")}");
        if (isFree is not null)
            (Player.UserOfferData.lastOffer, Player.UserOfferData.lastOfferPlayTime) = (
                key,
                Player.UserData.PlayTime
            );
        Action? onClose = reOffer ? OnReOfferOnClose : null;
        if (shown.Add(key))
            popup.Init(onClose, CompleteOffer, key);
        else
            popup.ReInit(onClose);
        if (isFree is not null)
            popup.SettleAfterOpening();
    }

    /// <summary>Loads the popup into its place in the cache, unless it is there already.</summary>
    async Task Ready(int key)
    {
        if (_dictionaryUserOffer.GetValueOrDefault(key) is { IsAlive: true })
            return;

        shown.Remove(key);
        if (
            await AddressableAssetManager.LoadAssetAsync(TemplateOf(key)) is not { } template
            || !IsAlive
        )
            return;

        _dictionaryUserOffer[key] = (BaseUserOfferPopup)template.Instantiate(Object, active: false);
    }

    static AssetReference<ITemplate<Component>> TemplateOf(int key)
    {
        if (key == AppleOfferKey)
            return Apples.Member!.iapPackPopupReference;

        var offer = Catalogue.dictionaryKeyAndIAPOffer[key];
        return offer.isChestTimerData
            ? offer.timerChestPackDataAssetSO!.offerPopup
            : offer.iapPackDataAssetSO!.iapPackPopupReference;
    }

    /// <summary>
    /// Waits for the pictures that an offer is drawn with, the portraits of
    /// its monsters above all, so that it stands whole from its first frame. None is ever ready without
    /// a host that draws.
    /// </summary>
    static async Task PicturesReadyAsync(SceneObject popup)
    {
        const int PatienceFrames = 120;
        Sprite[] pictures =
        [
            .. popup
                .GetAllInChildren<Image>(includeInactive: true)
                .Select(image => image.Sprite)
                .OfType<Sprite>(),
        ];
        for (
            int frame = 0;
            frame < PatienceFrames && Snapshots.Developer is not null && !AreReady(pictures);
            frame++
        )
            await MainThread.NextFrame();
    }

    /// <summary>Asks every one of them, so that all are made at once.</summary>
    static bool AreReady(Sprite[] pictures)
    {
        bool ready = true;
        foreach (var picture in pictures)
            ready &= picture.Prepare();
        return ready;
    }

    void ReleaseIfSold(int key)
    {
        if (
            Catalogue.dictionaryKeyAndIAPOffer.GetValueOrDefault(key).iapPackDataAssetSO
                is not { } pack
            || new PackDeal(pack.packageName).CanBuy
            || !_dictionaryUserOffer.Remove(key, out var popup)
        )
            return;

        popup.Object.Destroy();
        AddressableAssetManager.UnloadAsset(pack.iapPackPopupReference);
    }
}
