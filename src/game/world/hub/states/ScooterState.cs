namespace Vexlor.Game.World;

/// <summary>Basic movement on the scooter, whatever the player has chosen.</summary>
public sealed class ScooterState : BasicMovementState
{
    protected override FollowRule Following => new(RestSquared: 1.5f);

    protected override void Mount(PlayerController player) => player.StartScooterMovement();
}
