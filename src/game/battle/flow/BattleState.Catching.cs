/*
 * Runs the catching part of a battle: it counts the balls thrown, works out the odds and rolls for
 * the catch. CatchMode has to come first, because it sets the monsterLevel and isLegend that the
 * odds depend on. ThrowCatchBall then counts the ball, rolls through CanCatch and hands the result
 * to the battle controller, whose callback opens the win panel. Counts for this battle live in
 * ballsThrown, while the rare and epic totals go through Preferences.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Battle;

// Ball levels run from 1 (normal) to 3 (epic).
public sealed partial class BattleState
{
    const int RareBall = 2;
    const int EpicBall = 3;
    const float WinPanelDelay = 1;

    /// <summary>The wild monster's level, as the player sees it.</summary>
    public int monsterLevel;

    /// <summary>
    /// Indexed by ball level less one, so a rare ball is counted in slot 1.
    /// </summary>
    readonly int[] ballsThrown = new int[EpicBall];

    public bool isLegend { get; private set; }

    /// <summary>The balls of every kind thrown in this battle.</summary>
    public int ballCount => ballsThrown.Sum();

    public static int rareBallThrowed
    {
        get => Preferences.GetInt("rare_ball_throwed");
        set => Preferences.SetInt("rare_ball_throwed", value);
    }

    public static int legendBallThrowed
    {
        get => Preferences.GetInt("legend_ball_throwed");
        set => Preferences.SetInt("legend_ball_throwed", value);
    }

    /// <summary>
    /// Read anew for each calculation, so changed event values count from the next one.
    /// </summary>
    static CatchEvent Event =>
        new(
            FirebaseManager.Instance.eventFirstCatchRate,
            FirebaseManager.Instance.eventBonusCatchRate,
            FirebaseManager.Instance.eventMaxBallCatchBonus
        );

    public void CatchMode()
    {
        // Needs an enemy still selected; with none, the reads below throw.
        var wild = battleController.currentMonsterEnemy!;
        AudioManager.Instance.PlayCatchMusicBG();
        // The battle counts as won once catching starts, whether or not a ball succeeds.
        isWin = true;
        monsterLevel = wild.level + 1;
        isLegend = Config.GetMonsterDataConfig(wild.Id).isLegend;
    }

    /// <summary>The ball being thrown already counts towards its own bonus.</summary>
    public void ThrowCatchBall(int ballLevel)
    {
        ballsThrown[ballLevel - 1]++;
        if (ballLevel == RareBall)
            rareBallThrowed++;
        if (ballLevel == EpicBall)
            legendBallThrowed++;

        bool catches = CanCatch(ballLevel);
        if (catches)
        {
            ResetCatchRate(ballLevel);
            ReportFishing("Fishing_Catch");
        }
        battleController.ThrowCatchBall(
            catches,
            caught => BattleGui.ShowMonsterWinPanel(caught, WinPanelDelay),
            skinId: ballLevel - 1
        );
    }

    /// <summary>
    /// The roll starts at 1, so a rate of 0 loses it. TutCatch makes the catch certain, but the
    /// roll is still drawn first.
    /// </summary>
    public bool CanCatch(int ballLevel) =>
        CalculateCatchRate(ballLevel) >= Chance.Range(1, 100) || Flags.TutCatch;

    /// <summary>
    /// Only a legend clears a stored total, and only that of the ball that caught it.
    /// </summary>
    public void ResetCatchRate(int ballLevel)
    {
        if (isLegend && ballLevel == RareBall)
            rareBallThrowed = 0;
        if (isLegend && ballLevel == EpicBall)
            legendBallThrowed = 0;
    }

    public int CalculateCatchRate(int ballLevel) => OddsOf(ballLevel).With(Event);

    /// <summary>The chance without what an event adds.</summary>
    public int ShowCatchRate(int ballLevel) => OddsOf(ballLevel).With(default);

    public int GetEventBonusCatchRate(int ballLevel) => OddsOf(ballLevel).AddedBy(Event);

    /// <summary>
    /// The parameter hides the property of the same name, so either table can be asked for, though
    /// always at this battle's monsterLevel.
    /// </summary>
    public float FirstCatchRate(int ballLevel, bool isLegend) =>
        IsBall(ballLevel) ? TableOf(isLegend).GetRateFirstCatch(ballLevel, monsterLevel) : 0;

    /// <summary>
    /// The check comes before the array is read: level 3 reads slot 2, while 0 or 4 gives a rate of
    /// 0 and not an exception.
    /// </summary>
    public float BonusRate(int ballLevel, bool isLegend) =>
        IsBall(ballLevel)
            ? TableOf(isLegend)
                .GetBonusRateCatch(ballLevel, monsterLevel, ballsThrown[ballLevel - 1], Event)
            : 0;

    static bool IsBall(int ballLevel) => ballLevel is >= 1 and <= EpicBall;

    static BallRate TableOf(bool isLegend) =>
        isLegend
            ? MonsterCatchRateConfig.Instance.monsterLegendRate
            : MonsterCatchRateConfig.Instance.monsterNormalRate;

    /// <summary>
    /// Made afresh on each call, so it takes in the latest throw.
    /// </summary>
    CatchOdds OddsOf(int ballLevel) =>
        new(FirstCatchRate(ballLevel, isLegend), BonusRate(ballLevel, isLegend));
}
