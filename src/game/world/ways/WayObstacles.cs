namespace Vexlor.Game.World;

/// <summary>
/// What a way keeps off besides the ground's walls, as it stands now: the room that each person standing still
/// keeps from the walker, and the doors, stairs and roads that would take the walker off the map on the way.
/// </summary>
/// <param name="Walker">Whose way it is: the room that people keep depends on their figure and what they ride.</param>
/// <param name="People">Everyone on show, and their own monsters; only those standing still keep their room.</param>
/// <param name="Passages">The zones that take whoever walks into them elsewhere.</param>
public readonly record struct WayObstacles(
    BaseController Walker,
    IReadOnlyList<BaseController> People,
    IReadOnlyList<BaseController> Monsters,
    IReadOnlyList<Collider> Passages
)
{
    /// <summary>The player's way over the map that is shown, round everyone on it.</summary>
    public static WayObstacles? OfPlayer =>
        GameplaySceneManager.InstanceOrNone is { player: { } player } hub
        && hub.worldMapController.ShownGround is { } map
            ? new(player, EnemyController.Shown, MonsterController.Companions, map.Passages)
            : null;
}
