/*
 * Tells how a grouped pack is priced over time; a field left unset reads as None.
 */
namespace Vexlor.Game.Data;

public enum GroupIAPPackTimeMode
{
    None,
    Recharge,
}
