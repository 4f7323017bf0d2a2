/*
 * Says what a MilestoneReward grants, and so whether its Id has a meaning.
 */
namespace Vexlor.API;

public enum MilestoneKind
{
    Food,
    Coin,
    Diamond,
    Item,
    Monster,
}
