namespace Vexlor.Game.World;

/// <summary>
/// On the board over water. A surfer held at a shore while pushing at it jumps off onto the land there, wherever it
/// lies level with the beach and a body fits on it, as at the ring of a place to surf from.
/// </summary>
public sealed class SurfingState : RidingState
{
    /// <summary>How long a push must hold the surfer at the shore before they jump off onto it.</summary>
    const float HeldSeconds = 0.3f;

    /// <summary>
    /// Moving no further than this from where a push began to be held, by a board that the shore jostles to and fro,
    /// is being held still.
    /// </summary>
    const float HeldMove = 0.15f;

    /// <summary>How much higher than the board the ground must lie to be land, and how much higher at most.</summary>
    const float LeastRise = 0.1f;

    const float MostRise = 0.6f;

    /// <summary>How far in from the shore's first dry ground the surfer lands, to stand clear of the edge.</summary>
    const float Inland = 0.6f;

    const float SmallestPush = 0.01f;

    /// <summary>The step along the push at which the ground is sounded.</summary>
    const float Sounding = 1f / WalkField.SamplesPerCell;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    Vector3 heldAt;
    float heldFor;

    /// <summary>
    /// The lowest that the board has ridden since the player got on it, the water's: pushed at a beach, a board
    /// rides up its edge.
    /// </summary>
    float waterLevel;

    protected override void Mount(PlayerController player)
    {
        player.StartSurfing();
        waterLevel = float.PositiveInfinity;
    }

    protected override void Dismount(PlayerController player) => player.EndSurfing();

    public override void OnUpdate()
    {
        base.OnUpdate();
        var player = Hub.player;
        var push = player.inputDirection with { Y = 0 };
        var here = player.Object.Position;
        if (player.characterController.Enabled)
            waterLevel = Math.Min(waterLevel, here.Y);
        if (
            push.LengthSquared() < SmallestPush
            || Vector2.Distance(here.XZ(), heldAt.XZ()) > HeldMove
            || !player.characterController.Enabled
        )
        {
            (heldAt, heldFor) = (here, 0);
            return;
        }
        heldFor += Time.Delta;
        if (heldFor < HeldSeconds)
            return;
        heldFor = 0;
        if (Shore(here with { Y = waterLevel }, Vector3.Normalize(push)) is { } landing)
            RidingArea.Land(landing);
    }

    /// <summary>
    /// The land that a push from the water, at its level, reaches within a jump: the first ground on its way that
    /// lies a little above the water, and a little further in, where the whole body stands on it; none over open
    /// water, at a cliff, or where the ground just past the edge has no room for the body.
    /// </summary>
    static Vector3? Shore(Vector3 from, Vector3 way)
    {
        if (
            GameplaySceneManager.IsInHouse
            || Hub.worldMapController.mainMapController.Ground is not { } ground
        )
            return null;
        for (float gone = Sounding; gone <= SurfingAreaController.JUMP_DISTANCE; gone += Sounding)
        {
            var shore = WalkField.SampleAt(from + way * gone);
            if (!ground.IsOpen(shore))
                continue;
            // Open ground no higher than the board is the water's own.
            float rise = ground.GroundAt(shore) - from.Y;
            if (rise < LeastRise)
                continue;
            if (rise > MostRise)
                return null;
            var inland = from + way * (gone + Inland);
            var standing = WalkField.SampleAt(inland);
            return
                ground.IsOpen(standing)
                && MathF.Abs(ground.GroundAt(standing) - ground.GroundAt(shore))
                    <= WalkField.HighestStep
                ? inland.WithY(ground.GroundAt(standing))
                : null;
        }
        return null;
    }
}
