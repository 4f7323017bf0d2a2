namespace Vexlor.Game.World;

/// <summary>Basic movement on the bicycle, whatever the player has chosen.</summary>
public sealed class BicycleState : BasicMovementState
{
    protected override FollowRule Following => new(RestSquared: 0.4f);

    protected override void Mount(PlayerController player) => player.StartBicycleMovement();
}
