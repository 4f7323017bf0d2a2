namespace Vexlor.Game.Services;

/// <summary>A moment at which an interstitial may be shown.</summary>
/// <param name="Key">Of its rule in the remote configuration.</param>
/// <param name="Count">Counts one more such moment in the save, and gives how many came before.</param>
public sealed record InterOccasion(
    string Key,
    string Placement,
    InterRule Rule,
    Func<OtherDataRuntime, int> Count
)
{
    public static readonly InterOccasion WinTrainer = new(
        "showInterWinTrainer",
        "winTrainer",
        new(3, 2, 300),
        saved => saved.CountWinBattleTrainer++
    );
    public static readonly InterOccasion LoseTrainer = new(
        "showInterLoseTrainer",
        "loseTrainer",
        new(5, 3, 300),
        saved => saved.CountLoseBattleTrainer++
    );
    public static readonly InterOccasion WinMonster = new(
        "showInterWinMonster",
        "winMonster",
        new(6, 3, 300),
        saved => saved.CountWinBattleMonster++
    );
    public static readonly InterOccasion WinLevelRace = new(
        "showInterWinLevelRace",
        "winLevelRace",
        new(2, 3, 180),
        saved => saved.CountWinMinigameRace++
    );
    public static readonly InterOccasion LoseLevelRace = new(
        "showInterLoseLevelRace",
        "loseLevelRace",
        new(2, 3, 180),
        saved => saved.CountLoseMinigameRace++
    );
    public static readonly InterOccasion WinLevelSort = new(
        "showInterWinLevelSort",
        "winLevelSort",
        new(2, 2, 180),
        saved => saved.CountWinMinigameSort++
    );
    public static readonly InterOccasion LevelDigging = new(
        "showInterLevelDigging",
        "levelDigging",
        new(2, 1, 180),
        saved => saved.CountWinMinigameDigging++
    );
    public static readonly InterOccasion BallInMap = new(
        "showInterBallInMap",
        "BallInMap_Reward_Popup",
        new(5, 1, 180),
        saved => saved.CountClaimBallFree++
    );
    public static readonly InterOccasion BoxInMap = new(
        "showInterBoxInMap",
        "ChestInMap_Reward_Popup",
        new(2, 1, 180),
        saved => saved.CountClaimBoxFree++
    );

    public static readonly IReadOnlyList<InterOccasion> All =
    [
        WinTrainer,
        LoseTrainer,
        WinMonster,
        WinLevelRace,
        LoseLevelRace,
        WinLevelSort,
        LevelDigging,
        BallInMap,
        BoxInMap,
    ];
}
