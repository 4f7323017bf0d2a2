/*
 * Leaves the player and the follower as they are: beginning does nothing, and the interface's
 * empty defaults cover the rest.
 */
namespace Vexlor.Game.World;

public sealed class NoneState : IState
{
    public void OnBegin() { }
}
