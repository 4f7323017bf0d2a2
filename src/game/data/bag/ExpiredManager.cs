namespace Vexlor.Game.Data;

/// <summary>Takes rented equipment back when its time is up, and tells the player. It lives in the world scene.</summary>
public sealed class ExpiredManager : Component
{
    static UserDataRuntime Profile => DataRuntimeManager.Instance.UserData;
    static GameplaySceneManager World => GameplaySceneManager.Instance;

    public void CheckExpiredItem(DateTime dateTime)
    {
        // While the world is still loading there is no body to undress; a later tick will find one.
        if (GameplaySceneManager.InstanceOrNone?.player == null)
            return;

        int[] expired =
        [
            .. Profile
                .Bag.exipredEquipmentDatas.Where(piece => piece.GetExpiredDate() <= dateTime)
                .Select(piece => piece.id),
        ];
        if (expired.Length == 0)
            return;

        foreach (var id in expired)
        {
            TakeOff(id);
            Profile.Bag.RemoveEquipment(id);
        }
        StartRoutine(Tell(expired));
    }

    protected override void OnEnable() =>
        RealTimeCounter.Instance.AddEventCounterCallBack(CheckExpiredItem);

    protected override void OnDisable()
    {
        if (RealTimeCounter.CheckIfExist())
            RealTimeCounter.Instance.RemoveEventCounterCallBack(CheckExpiredItem);
    }

    /// <summary>
    /// The time ran out whatever the player was doing: the notice shows wherever they are, in the bag
    /// too, but waits for their hands, so that it takes no tap begun for what was under it.
    /// </summary>
    static IEnumerator<Wait> Tell(int[] expired)
    {
        yield return Wait.For(Unasked.Moment());
        World.guiManager.expiredPopup.Show(
            CollectRewardPopUptype.expired,
            [
                .. expired.Select(id => new CollectRewardPopup.Item(
                    false,
                    id,
                    0,
                    AssetsSO.BagAssetType.Equipment
                )),
            ]
        );
    }

    static void TakeOff(int id)
    {
        if (id == Profile.CurrentHatID)
        {
            Profile.CurrentHatID = UserDataRuntime.None;
            World.player.SpawnHat(UserDataRuntime.None);
        }
        else if (id == Profile.CurrentRodID)
        {
            Profile.CurrentRodID = UserDataRuntime.None;
            World.player.SpawnRod(UserDataRuntime.None);
        }
        else if (id == Profile.CurrentSkinID)
        {
            Profile.CurrentSkinID = Profile.DefaultSkinID;
            World.ChangeCharacter();
        }
        else if (id == Profile.CurrentVehicleID)
        {
            Profile.CurrentVehicleID = UserDataRuntime.None;
            World.player.SpawnVehicle(UserDataRuntime.None);
        }
    }
}
