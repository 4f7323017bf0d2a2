/*
 * Sets up the monster that BreakableChest releases and reports its defeat back to that chest
 * through a callback. InitInBreakableChest has to follow instantiation, as it supplies the data
 * and the callback.
 */
namespace Vexlor.Game.World;

/// <summary>The monster that was hiding in a crate. It stays until it is beaten.</summary>
public sealed class NPCBreakableChest : NpcMonsterNormal
{
    const float Reach = 0.8f;

    Action? _onPlayerWinFight;

    /// <summary>
    /// The centre is at height 0.8 / 2 = 0.4, so the sphere spans from -0.4 to 1.2.
    /// </summary>
    public static new readonly Template<NPCBreakableChest> Template = new(_ =>
        Rig("Guard", new SphereCollider { Radius = Reach, Center = Vector3.UnitY * Reach / 2 })
    );

    public override int CurrentMonsterTier => 0;

    public void InitInBreakableChest(
        BreakableChestItemDataSO content,
        NPCDataRuntime record,
        Action onPlayerWin
    )
    {
        (trigger, patrolPath) = (Part<SphereCollider>(), Part<PatrolPath>());
        (npcDataRuntime, data, _onPlayerWinFight) = (
            record,
            new(content.enemyDataConfig),
            onPlayerWin
        );
        patrolPath.AddWaypoint(Vector3.Zero);
        TakeTheStage();
    }

    public override void SpawnCharacterController() => SpawnUnscheduled();

    /// <summary>
    /// The monster's lost fight is the player's win, which completes the chest.
    /// </summary>
    public override void OnLoseFight() => _onPlayerWinFight?.Invoke();
}
