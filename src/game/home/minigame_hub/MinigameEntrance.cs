namespace Vexlor.Game.Home;

/// <summary>The way into each minigame, from the world and from the hub alike.</summary>
public static class MinigameEntrance
{
    const float MusicFadeSeconds = 0.5f;

    static MinigameDataRuntime Records => DataRuntimeManager.Instance.MinigameData;

    static SingletonSceneManager Switcher => SingletonSceneManager.Instance;

    /// <summary>Whether the game has this scene. If not, the player is told that it is on its way.</summary>
    public static bool IsOpen(string sceneName) => OrComingSoon(Scenes.IsRegistered(sceneName));

    /// <inheritdoc cref="IsOpen(string)"/>
    public static bool IsOpen(GuiManager.GUIScreenType screen) =>
        OrComingSoon(GuiManager.HasScreen(screen));

    public static void RockPaperScissors(bool fromWorld)
    {
        if (!IsOpen(GuiManager.GUIScreenType.RPSScreen))
            return;
        Records.rpsDataRuntime.hasPlayed |= fromWorld;
        if (fromWorld)
            Report("RPS");
        GuiManager.Current.ShowRPSScreen();
    }

    public static void Sorting(bool isReported)
    {
        if (!IsOpen(GuiManager.GUIScreenType.SortGameScreen))
            return;
        Records.sortGameDataRuntime.hasPlayed = true;
        if (isReported)
            Report("Monster Sorting");
        GuiManager.Current.ShowSortGameScreen();
    }

    public static void Digging(bool fromWorld)
    {
        if (!IsOpen(SceneNames.Digging))
            return;
        Records.diggingDataRuntime.hasPlayed |= fromWorld;
        Report("Digging");
        FadeMusicOut();
        Switcher.LoadAdditiveDiggingScene();
    }

    /// <param name="allWon">Is shown when no course is left.</param>
    public static void Race(CompleteRacePopup allWon)
    {
        if (!IsOpen(SceneNames.MonsterRace))
            return;
        var race = Records.monsterRaceDataRuntime;
        race.hasPlayed = true;
        Report("Monster_racing");
        if (
            race.level >= AssetsSO.Instance.textAssetsSO.monsterRaceLevelAssetsSO.levelAssets.Length
        )
        {
            allWon.Show();
            return;
        }
        FadeMusicOut();
        Switcher.LoadAdditiveMonsterRaceScene(onReturn: null, onComplete: () => allWon.Show());
    }

    public static void Skating(bool forStory)
    {
        if (!IsOpen(SceneNames.Skating))
            return;
        Records.iceSkatingDataRuntime.hasPlayed = true;
        DataRuntimeManager.Instance.isSkatingQuest = forStory;
        Report("Ice Skating");
        FadeMusicOut();
        Switcher.LoadAdditiveSkatingScene();
    }

    static bool OrComingSoon(bool isOpen)
    {
        if (!isOpen)
            GuiManager.Current.ShowComingSoon();
        return isOpen;
    }

    static void Report(string game) => FirebaseManager.Instance.Event_ClickChooseMinigame(game);

    static void FadeMusicOut() => AudioManager.Instance.TweeningBGMusicVolumn(0, MusicFadeSeconds);
}
