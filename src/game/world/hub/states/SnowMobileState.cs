namespace Vexlor.Game.World;

/// <summary>Basic movement on the snowmobile, whatever the player has chosen.</summary>
public sealed class SnowMobileState : BasicMovementState
{
    protected override FollowRule Following => new(RestSquared: 0.4f);

    protected override void Mount(PlayerController player) => player.StartSnowMobileMovement();
}
