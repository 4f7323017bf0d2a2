namespace Vexlor.Game.World;

public sealed class SurfingState : RidingState
{
    protected override void Mount(PlayerController player) => player.StartSurfing();

    protected override void Dismount(PlayerController player) => player.EndSurfing();
}
