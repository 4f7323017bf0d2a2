/*
 * Photographs the journey's tabs twice, first nearly empty and then after progress has been
 * written straight into the saved data, followed by the minigame hub in its three states. The
 * order matters: FirstVisit needs data that BusyDay has not yet filled, and Minigames registers
 * scenes and adds badges only after the shots that must lack them. ShowAlone finally shows two of
 * the screens outside the journey.
 */
namespace Vexlor.Play;

/// <summary>The journey's pages on a first visit and after two busy weeks, and the minigame hub.</summary>
sealed class JourneyTour : ITour
{
    /// <summary>
    /// Read through a property, so the instance is fetched at each use and not stored before
    /// EnterWorld has run.
    /// </summary>
    static DataRuntimeManager Data => DataRuntimeManager.Instance;

    public void Run(Driver game)
    {
        game.EnterWorld();
        FirstVisit(game);
        BusyDay(game);
        Minigames(game);

        ShowAlone(game, DailyScreen.Template, "journey-calendar-alone");
        ShowAlone(game, AchievementScreen.Template, "journey-achievements-alone");
    }

    static void FirstVisit(Driver game)
    {
        Data.OtherData.tutDailyAndAchivement = true;
        game.Tap("Menu_Journey")
            .Wait(1)
            .Shot("journey-tutorial")
            .Tap(TutBase.FocusName)
            .TakeRewards();
        game.Wait(1)
            .Shot("journey-tutorial-tab")
            .Tap(TutBase.FocusName)
            .Wait(1)
            .Shot("journey-tutorial-claim")
            .Tap(TutBase.FocusName)
            .Wait(1);
        // The claim may or may not open a reward popup, so it is answered only if its Continue
        // button is in sight.
        if (game.Sees("Continue"))
            game.TakeRewards();
        game.Shot("journey-achievements-empty");
        game.Tap("Claim_all")
            .Until(DataConfigManager.Instance.GetLocalize("Nothing_to_claim"))
            .Wait(0.4f)
            .Shot("journey-achievements-nothing-due");
        game.Tap("Journey_quests").Wait(1).Shot("journey-daily-empty");
        game.Tap("Journey_story").Wait(1).Shot("journey-story");
    }

    static void BusyDay(Driver game)
    {
        // Thirteen days received and none claimed today make the next reward the fourteenth, the
        // one tapped below as Day 14.
        Data.DailyData.dailyRewardDataRuntime.reciveCount = 13;
        Data.DailyData.dailyRewardDataRuntime.hasClaimedRewardToday = false;
        // Every quest type is advanced by 3, so the daily and weekly pages have progress to show
        // without any quest being played.
        foreach (var type in Enum.GetValues<DailyQuestType>())
            DailyQuestHandle.OnPerformDailyQuest(type, 3);
        RewardLine.Coins(60000).Grant("");

        game.Tap("Journey_calendar")
            .Wait(1)
            .Shot("journey-calendar")
            .Tap("Day 14")
            .Wait(1)
            .Shot("journey-big-day")
            .TakeRewards();
        game.Tap("Journey_quests").Wait(1).Shot("journey-daily").Tap("Claim").TakeRewards();
        game.Wait(1)
            .Tap("Gift 2")
            .Wait(0.6f)
            .Shot("journey-daily-gift")
            .Tap("Continue")
            .Wait(0.3f)
            .Shot("journey-daily-gift-taken");
        game.Tap("Quests_this_week").Wait(2).Shot("journey-weekly");
        game.Tap("Journey_achievements").Wait(1).Shot("journey-achievements").Tap("Back");
    }

    static void Minigames(Driver game)
    {
        game.Tap("Menu_Games").Wait(1).Shot("minigames-soon").Tap("Back");

        // Two games as a build that has them shows them, locked and then open.
        Scenes.Register(SceneNames.Digging, _ => { });
        // Empty loaders are enough, because the games are only listed here and never entered.
        // Registering them earlier would spoil the shot taken just before.
        Scenes.Register(SceneNames.MonsterRace, _ => { });
        game.Tap("Menu_Games").Wait(1).Shot("minigames-locked").Tap("Back");

        // Adds each badge from 0 to the count less one, which opens the games that the last shot
        // showed locked.
        for (int badge = 0; badge < AssetsSO.Instance.GetBadgesAssetCount(); badge++)
            Data.UserData.Bag.AddBadges(badge);
        var games = Data.MinigameData;
        games.sortGameDataRuntime.hasPlayed = games.monsterRaceDataRuntime.hasPlayed = true;
        games.sortGameDataRuntime.participate.freeLeftCount = 4;
        games.sortGameDataRuntime.participate.SetTimeCanParticipateFreeAddFiveMin(
            RealTimeCounter.Now
        );
        game.Tap("Menu_Games").Wait(1).Shot("minigames-open").Tap("Back").Until("Menu_Games");

        GuiManager.Current.ShowComingSoon();
        game.Wait(1).Shot("coming-soon-popup").Tap("OK").UntilGone("OK");
    }

    /// <summary>
    /// Clears the other screens, then destroys its own after the shot so that the next call starts
    /// without it. Any component's template can be passed.
    /// </summary>
    static void ShowAlone(Driver game, ITemplate<Component> template, string shot)
    {
        GuiManager.Current.SetOffAllScreen();
        var screen = template.Instantiate(GuiManager.Current.screenHolder);
        game.Wait(1).Shot(shot);
        screen.Object.Destroy();
    }
}
