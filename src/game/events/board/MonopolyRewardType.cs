/*
 * Sorts the prizes of MonoPolyReward. Numbers follow position, from BagAsset 0 to StepContinue 5,
 * so inserting a member shifts those after it.
 */
namespace Vexlor.Game.Events;

public enum MonopolyRewardType
{
    BagAsset,
    Dice,
    Monster,
    StepBack,
    Treasure,
    StepContinue,
}
