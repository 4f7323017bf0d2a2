/*
 * Rides on ice: the base class steers and sets up the camera, while this one starts and ends the
 * skating.
 */
namespace Vexlor.Game.World;

public sealed class SkatingState : RidingState
{
    protected override void Mount(PlayerController player) => player.StartSkating();

    protected override void Dismount(PlayerController player) => player.EndSkating();
}
