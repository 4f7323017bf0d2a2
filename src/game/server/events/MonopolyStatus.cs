/*
 * Joins the player's state, the board and the time left.
 */
namespace Vexlor.API;

public struct MonopolyStatus()
{
    public float timeDownSeconds;
    public MInfo info = new();
    public MMap map = new();
}
