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

    /// <summary>Opens an offer that the player did not ask for, once nothing else has their attention.</summary>
    bool Volunteer(int id, bool reOffer)
    {
        if (!CanOffer(id))
            return false;

        StopRoutine(waiting);
        waiting = StartRoutine(ShowWhenFree(id, reOffer));
        return true;
    }

    IEnumerator<Wait> ShowWhenFree(int id, bool reOffer)
    {
        for (float busyAt = Time.RealSeconds; Time.RealSeconds - busyAt < QuietSeconds; )
        {
            yield return Wait.NextFrame;
            if (!PlayerAttention.IsFree || Pointer.IsDown || Pointer.WentUp)
                busyAt = Time.RealSeconds;
        }
        ShowOffer(id, reOffer);
    }

    void QueuePopup(int key, AssetReference<ITemplate<Component>> template, Action? onClose) =>
        SingletonSceneManager.Instance.DoCustomAsyncOperationLoadBar(() =>
            CustomAsyncOperation.Of(ShowPopup(key, template, onClose))
        );

    async Task ShowPopup(int key, AssetReference<ITemplate<Component>> reference, Action? onClose)
    {
        if (_dictionaryUserOffer.GetValueOrDefault(key) is { IsAlive: true } loaded)
        {
            loaded.ReInit(onClose);
        }
        else if (await AddressableAssetManager.LoadAssetAsync(reference) is { } template && IsAlive)
        {
            var popup = _dictionaryUserOffer[key] = (BaseUserOfferPopup)
                template.Instantiate(Object, active: false);
            await PicturesReadyAsync(popup.Object);
            if (popup.IsAlive)
                popup.Init(onClose, CompleteOffer, key);
        }
    }

    /// <summary>
    /// Waits, behind the loading bar, for the pictures that an offer is drawn with, the portraits of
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
