/*
 * Places a crate indoors, breaks it, and then either grants its reward or releases a monster that
 * has to be beaten first. Two flags in the runtime data carry the progress: isBreak once the crate
 * has shattered, hasClaimReward once OnCompleteChest has run. InitInIndoor reads them to bring the
 * crate back whole, to bring back only its guard, or to return it to the pool.
 */
namespace Vexlor.Game.World;

/// <summary>A crate indoors, with a reward or a monster in it.</summary>
public sealed class BreakableChest : Breakable
{
    const float BreakSeconds = 1;

    public int dataId;
    public NPCBreakableChest? npcBreakableChest;

    BreakableChestDataRuntime _runtimeData = null!;
    Action<BreakableChest>? _onBreakChest;

    public static readonly Template<BreakableChest> Template = new(chest =>
        chest.Assemble("crate", side: 0.9f, Color.Hex(0xe0a860))
    );

    /// <summary>
    /// Looked up through dataId at each read, so InitInIndoor must set dataId before it asks
    /// IsGuarded.
    /// </summary>
    BreakableChestItemDataSO Content =>
        DatasSO.Instance.breakableChestDatasSO.dictionaryBreakableChestDataSO[dataId];

    bool IsGuarded => Content.breakableChestItemType == BreakableChestItemType.Monster;

    /// <returns>False when nothing is left of it, and it has gone back to the pool.</returns>
    public bool InitInIndoor(
        BreakableChestDataConfig config,
        IndoorDataRuntime floor,
        Action<BreakableChest>? callback
    )
    {
        (id, dataId, _onBreakChest) = (config.id, config.dataID, callback);
        _runtimeData = floor.GetBreakableChestDataRuntime(id);
        // Done ahead of the early return, so that a chest going back to the pool does not keep the
        // monster of its last use.
        DismissGuard();
        // A guarded crate with isBreak true and hasClaimReward false still has an unbeaten
        // monster, so it is placed with its parts switched off and the guard released. Without a
        // guard, isBreak alone means it is finished.
        if (IsGuarded ? _runtimeData.hasClaimReward : _runtimeData.isBreak)
        {
            Pool.Despawn(this);
            return false;
        }

        (Object.LocalPosition, Object.LocalEulerAngles) = (
            config.localPosition,
            config.localRotation
        );
        SetIntact(!_runtimeData.isBreak);
        if (_runtimeData.isBreak)
            ReleaseGuard();
        return true;
    }

    protected override IEnumerator<Wait> Break()
    {
        yield return Wait.For(Shatter(BreakSeconds));
        // Set after the wait and just ahead of the reward, so a break that is cut short leaves the
        // crate whole in the data and nothing granted.
        _runtimeData.isBreak = true;

        // Only now: the player stands within its reach, and a battle would cut the breaking short.
        if (IsGuarded)
        {
            ReleaseGuard();
        }
        else if (Grant(Content) is { } line)
        {
            Hub.guiManager.collectionPopup.Show(CollectRewardPopUptype.other, [line]);
            OnCompleteChest();
        }
    }

    static CollectRewardPopup.Item? Grant(BreakableChestItemDataSO content)
    {
        int amount = content.itemValue;
        switch (content.breakableChestItemType)
        {
            case BreakableChestItemType.Food:
                User.AddFood(amount, "");
                return new(false, 0, amount, AssetsSO.BagAssetType.Food);
            case BreakableChestItemType.Coin:
                User.AddCoin(amount, "");
                return new(false, 0, amount, AssetsSO.BagAssetType.Coin);
            case BreakableChestItemType.Diamond:
                User.AddDiamond(amount, "");
                return new(false, 0, amount, AssetsSO.BagAssetType.Diamond);
            case BreakableChestItemType.Item:
                User.Bag.AddItem(content.itemID, amount);
                return new(false, content.itemID, amount, AssetsSO.BagAssetType.Item);
            default:
                return null;
        }
    }

    /// <summary>A new guard each time, since a pooled chest may have held another monster before.</summary>
    void ReleaseGuard()
    {
        npcBreakableChest = NPCBreakableChest.Template.Instantiate(Object);
        // The guard gets a new record each time, so its defeat is remembered only by the chest's
        // hasClaimReward, which the win callback sets.
        npcBreakableChest.InitInBreakableChest(Content, new(), OnCompleteChest);
    }

    void DismissGuard()
    {
        npcBreakableChest?.Object.Destroy();
        npcBreakableChest = null;
    }

    void OnCompleteChest()
    {
        _runtimeData.hasClaimReward = true;
        // The owner is told before the despawn, while the chest has not yet gone back to the pool.
        _onBreakChest?.Invoke(this);
        Pool.Despawn(this);
    }
}
