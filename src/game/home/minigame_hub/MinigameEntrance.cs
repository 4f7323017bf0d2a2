namespace Vexlor.Game.Home;

/// <summary>The way into each minigame, from the world and from the hub alike.</summary>
public static class MinigameEntrance
{
    const float MusicFadeSeconds = 0.5f;

    static MinigameDataRuntime Records => DataRuntimeManager.Instance.MinigameData;

    static SingletonSceneManager Switcher => SingletonSceneManager.Instance;

    /// <summary>The games of the hub, in its order.</summary>
    public enum Game
    {
        RockPaperScissors,
        Digging,
        Sorting,
        Race,
        Skating,
    }

    /// <summary>Whether the game has this scene. If not, the player is told that it is on its way.</summary>
    public static bool IsOpen(string sceneName) => OrComingSoon(Scenes.IsRegistered(sceneName));

    /// <inheritdoc cref="IsOpen(string)"/>
    public static bool IsOpen(GuiManager.GUIScreenType screen) =>
        OrComingSoon(GuiManager.HasScreen(screen));

    /// <summary>Whether this build has the game at all. It says nothing to the player.</summary>
    public static bool IsBuilt(Game game) =>
        game switch
        {
            Game.RockPaperScissors => GuiManager.HasScreen(GuiManager.GUIScreenType.RPSScreen),
            Game.Digging => Scenes.IsRegistered(SceneNames.Digging),
            Game.Sorting => GuiManager.HasScreen(GuiManager.GUIScreenType.SortGameScreen),
            Game.Race => Scenes.IsRegistered(SceneNames.MonsterRace),
            _ => Scenes.IsRegistered(SceneNames.Skating),
        };

    /// <summary>The badge that opens the game in the hub; rock, paper, scissors needs none.</summary>
    public static int? BadgeFor(Game game) =>
        game switch
        {
            Game.RockPaperScissors => null,
            Game.Digging or Game.Sorting => 0,
            Game.Race => 1,
            _ => 3,
        };

    public static bool HasBadgeFor(Game game) =>
        BadgeFor(game) is not { } badge
        || DataRuntimeManager.Instance.UserData.Bag.HasBadges(badge);

    /// <summary>Whether the player could start some minigame today.</summary>
    public static bool CanPlayAny =>
        Enum.GetValues<Game>().Any(game => IsBuilt(game) && HasBadgeFor(game));

    public static void RockPaperScissors(bool fromWorld)
    {
        if (!IsOpen(Game.RockPaperScissors))
            return;
        Records.rpsDataRuntime.hasPlayed |= fromWorld;
        if (fromWorld)
            Report("RPS");
        GuiManager.Current.ShowRPSScreen();
    }

    public static void Sorting(bool isReported)
    {
        if (!IsOpen(Game.Sorting))
            return;
        Records.sortGameDataRuntime.hasPlayed = true;
        if (isReported)
            Report("Monster Sorting");
        GuiManager.Current.ShowSortGameScreen();
    }

    public static void Digging(bool fromWorld)
    {
        if (!IsOpen(Game.Digging))
            return;
        Records.diggingDataRuntime.hasPlayed |= fromWorld;
        Report("Digging");
        FadeMusicOut();
        Switcher.LoadAdditiveDiggingScene();
    }

    /// <param name="allWon">Is shown when no course is left.</param>
    public static void Race(CompleteRacePopup allWon)
    {
        if (!IsOpen(Game.Race))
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
        if (!IsOpen(Game.Skating))
            return;
        Records.iceSkatingDataRuntime.hasPlayed = true;
        DataRuntimeManager.Instance.isSkatingQuest = forStory;
        Report("Ice Skating");
        FadeMusicOut();
        Switcher.LoadAdditiveSkatingScene();
    }

    static bool IsOpen(Game game) => OrComingSoon(IsBuilt(game));

    static bool OrComingSoon(bool isOpen)
    {
        if (!isOpen)
            GuiManager.Current.ShowComingSoon();
        return isOpen;
    }

    static void Report(string game) => FirebaseManager.Instance.Event_ClickChooseMinigame(game);

    static void FadeMusicOut() => AudioManager.Instance.TweeningBGMusicVolumn(0, MusicFadeSeconds);
}
