namespace Vexlor.Game.Data;

/// <summary>The small flags and counters that belong to no other record.</summary>
public sealed class OtherDataRuntime
{
    // Tutorials: true while still due. Those of a battle stay away from the arena.
    [Saved]
    public bool TutBattle { get; set; } = true;

    [Saved]
    public bool TutCatch { get; set; } = true;

    /// <summary>The stage of the egg tutorial, 0 to 4.</summary>
    [Saved]
    public int TutEgg { get; set; }

    [Saved]
    public bool TutSkill
    {
        get => field && !IsPvPBattle;
        set;
    } = true;

    [Saved]
    public bool TutSuperCrit
    {
        get => field && !IsPvPBattle;
        set;
    } = true;

    [Saved]
    public bool TutSwap
    {
        get => field && !IsPvPBattle;
        set;
    } = true;

    [Saved]
    public bool TutTarget
    {
        get => field && !IsPvPBattle;
        set;
    } = true;

    [Saved]
    public bool FirstBattle { get; set; } = true;

    /// <summary>
    /// Whether the hand is still to show a player who waits on the reserve which card to tap. Kept for the
    /// run alone, as the saved files' form is fixed; but a player with a few battles won or lost behind
    /// them knows the cards, and after a restart met the hand again over the first one.
    /// </summary>
    public bool TutPick
    {
        get => field && BattlesEnded < BattlesToLearnPicking;
        set;
    } = true;

    const int BattlesToLearnPicking = 3;

    int BattlesEnded => CountWinBattleTrainer + CountLoseBattleTrainer + CountWinBattleMonster;

    [Saved]
    public bool TutEvo { get; set; } = true;

    [Saved]
    public bool TutMove { get; set; } = true;

    [Saved]
    public bool TutSpeedUpGame
    {
        get => field && !IsPvPBattle;
        set;
    } = true;

    [Saved]
    public bool TutFusion { get; set; } = true;

    public bool tutDailyAndAchivement = true;

    // Buttons of the home screen that the story has unlocked.
    [Saved]
    public bool ShowAchievementBtn { get; set; }

    [Saved]
    public bool ShowDailyBtn { get; set; }

    [Saved]
    public bool ShowShopIAPBtn { get; set; }

    [Saved]
    public bool ShowTutPvP { get; set; }

    [Saved]
    public bool ShowJourneyBtn { get; set; }

    [Saved]
    public bool ShowUpgradeBtn { get; set; }

    [Saved]
    public bool ShowBagBtn { get; set; }

    [Saved]
    public bool ShowMapBtn { get; set; }

    [Saved]
    public bool ShowStoreBtn { get; set; }

    [Saved]
    public bool ShowMiniGameBtn { get; set; }

    [Saved]
    public bool ShowGachaBtn { get; set; }

    [Saved]
    public bool ShowBattleBtn { get; set; }

    [Saved]
    public bool ShowMonopolyBtn { get; set; }

    // Red dots.
    [Saved]
    public bool NotifyMonsterDex { get; set; }

    [Saved]
    public bool NotifyDaily { get; set; }

    [Saved]
    public bool NotifyAchievement { get; set; }

    [Saved]
    public bool NotifyDailyQuest { get; set; }

    [Saved]
    public bool NotifyWeeklyQuest { get; set; }

    [Saved]
    public bool NotifyUpgrade { get; set; }

    [Saved]
    public bool NotifyQuest { get; set; }

    [Saved]
    public bool NotifyMap { get; set; }

    [Saved]
    public bool NotifyShopIAPBoxTab { get; set; }

    // Counters that pace the adverts.
    [Saved]
    public int CountWinBattleTrainer { get; set; }

    [Saved]
    public int CountLoseBattleTrainer { get; set; }

    [Saved]
    public int CountWinBattleMonster { get; set; }

    [Saved]
    public int CountWinMinigameRace { get; set; }

    [Saved]
    public int CountLoseMinigameRace { get; set; }

    [Saved]
    public int CountWinMinigameSort { get; set; }

    [Saved]
    public int CountWinMinigameDigging { get; set; }

    [Saved]
    public int CountClaimBallFree { get; set; }

    [Saved]
    public int CountClaimBoxFree { get; set; }

    public List<int> arenaStoreIdHasBuy = [];

    /// <summary>The server's date at the last daily reset.</summary>
    public string curDayTime = "";

    /// <summary>The server's date of the arena store's stock.</summary>
    public string curDayTimeStore = "";

    /// <summary>The week number at the last weekly reset.</summary>
    public int curWeekTime;

    /// <summary>The battle speed last chosen.</summary>
    public float GameSpeed = 1;

    static bool IsPvPBattle =>
        GameplaySceneManager.InstanceOrNone is { battleState.isPvPBattle: true };
}
