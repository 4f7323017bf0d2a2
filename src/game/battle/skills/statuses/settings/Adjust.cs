/*
 * TransferStatStatus holds one of these; left unset, it is Increase, the zero value.
 */
namespace Vexlor.Game.Battle;

public enum Adjust
{
    Increase,
    Decrease,
    Reset,
}
