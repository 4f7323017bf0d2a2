/*
 * Numbers the kinds of daily quest from 0, so an unset type reads as Login.
 */
namespace Vexlor.Game.Data;

public enum DailyQuestType
{
    Login,
    CollectFood,
    TalkNpc,
    PlayMinigame,
    Fishing,
    UpgradeMonster,
    DefeatMonster,
    BattleTrainer,
    CatchMonster,
    PlayPvp,
    MergeMonster,
    CompleteDaily,
}
