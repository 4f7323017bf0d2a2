/*
 * Tells the event screens which event to show; an unset value means Monopoly.
 */
namespace Vexlor.Game.Data;

public enum EventVexlorType
{
    Monopoly,
    Gacha,
}
