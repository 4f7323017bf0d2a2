namespace Vexlor.Play;

/// <summary>Shortcuts to the moments that tours and tests start from.</summary>
public static class Checkpoints
{
    public const string PlayerName = "Juniper";

    /// <summary>
    /// Makes a new profile that of a named player with a starter, with the menus unlocked and the
    /// tutorials done, and waits until they can walk. A saved game is left as it is.
    /// </summary>
    /// <param name="level">The starter's, as stored: one less than the player sees.</param>
    /// <param name="quest">The main quest to be at. By default the story is over, and nothing interrupts.</param>
    /// <param name="prepare">Changes the profile further, just before the world is built from it.</param>
    /// <param name="offers">Lets the shop's offers open by themselves, as they do for a player.</param>
    public static Driver EnterWorld(
        this Driver game,
        int starter = SpeciesIds.GrassStarter,
        int level = 4,
        int? quest = null,
        Action<DataRuntimeManager>? prepare = null,
        bool offers = false
    )
    {
        // The splash has loaded everything by the time it starts to fade away.
        game.Until(
            () => SingletonSceneManager.InstanceOrNone is { IsBusy: true },
            what: "the splash to end"
        );
        var player = DataRuntimeManager.Instance;
        if (!player.UserData.HasInit)
        {
            CreateCharacter(player.UserData, starter, level);
            SkipStory(player.UserData, quest ?? AssetsSO.Instance.questDataAssetSO.TotalMainQuest);
            UnlockEverything(player.OtherData);
        }
        if (!offers)
            WithdrawOffers(player.UserData);
        prepare?.Invoke(player);
        return game.UntilWalking();
    }

    /// <summary>Waits until the player stands on a map with no fade or load in the way.</summary>
    public static Driver UntilWalking(this Driver game) =>
        game.Until(
            () =>
                GameplaySceneManager.InstanceOrNone is { NoBattle: false, IsTravelling: false }
                && !SingletonSceneManager.Instance.IsBusy,
            what: "the player to be free to walk"
        );

    /// <summary>Puts the player and the follower down on the map that is showing, to save a long walk.</summary>
    public static Driver StandAt(this Driver game, Vector3 place)
    {
        var hub = GameplaySceneManager.Instance;
        hub.PutDown(place, hub.player.Object.Rotation);
        return game.Wait(0.2f);
    }

    static void WithdrawOffers(UserDataRuntime user)
    {
        DatasSO.Instance.shopIAPDataAssetsSO.dictionaryKeyAndIAPOffer.Clear();
        user.HasBuyAppleSale = true;
    }

    static void CreateCharacter(UserDataRuntime user, int starter, int level)
    {
        (user.HasInit, user.IsMale, user.UserName) = (true, true, PlayerName);
        user.CurrentSkinID = user.DefaultSkinID = EquipmentIds.DefaultMaleOutfit;
        user.Bag.AddEquipment(user.CurrentSkinID);
        user.Bag.AddItem(ItemIds.WorldMap, 1);
        user.FirstMonsterFollow = starter;
        user.CurrentMonsterFollow = user.AddMonster(starter, level, rank: 0)!.uniqueID;
        user.SetPlayerAvatar(starter, 0);
    }

    static void SkipStory(UserDataRuntime user, int toQuest)
    {
        const int FirstStepWithCharacter = 2;
        user.userQuest.SetCurrentQuestNumber(toQuest);
        if (toQuest == 0)
            user.GetCurrentMainQuest(
                AssetsSO.Instance.questDataAssetSO.TotalMainQuest
            )?.questStep.questStepID = FirstStepWithCharacter;
    }

    static void UnlockEverything(OtherDataRuntime flags)
    {
        const int EggTutorialDone = 4;
        flags.TutEgg = EggTutorialDone;
        flags.TutBattle = flags.TutCatch = flags.TutSkill = flags.TutSuperCrit = false;
        flags.TutSwap = flags.TutTarget = flags.TutSpeedUpGame = flags.FirstBattle = false;
        flags.TutEvo = flags.TutMove = flags.TutFusion = flags.tutDailyAndAchivement = false;
        flags.ShowAchievementBtn = flags.ShowDailyBtn = flags.ShowShopIAPBtn = true;
        flags.ShowJourneyBtn = flags.ShowUpgradeBtn = flags.ShowBagBtn = flags.ShowMapBtn = true;
        flags.ShowStoreBtn = flags.ShowMiniGameBtn = flags.ShowBattleBtn = flags.ShowTutPvP = true;
    }
}
