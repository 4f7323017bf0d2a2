/*
 * Places a wall that is still unbroken and, when it is broken, plays the shared Shatter, tells the
 * owner and returns the wall to the pool. It holds no reward, so isBreak alone decides whether
 * InitInMap places it.
 */
namespace Vexlor.Game.World;

public sealed class BreakableWall : Breakable
{
    const float BreakSeconds = 2;

    BreakableWallDataRuntime _runtimeData = null!;
    Action<BreakableWall>? _onBreakWall;

    public static readonly Template<BreakableWall> Template = new(wall =>
        wall.Assemble("boulder", side: 1, Color.Hex(0xc0a898))
    );

    /// <returns>False when it was broken on an earlier visit, and has gone back to the pool.</returns>
    public bool InitInMap(
        BreakableWallDataConfig config,
        MapDataRuntime map,
        Action<BreakableWall>? callback
    )
    {
        (id, _onBreakWall) = (config.id, callback);
        _runtimeData = map.GetBreakableWallDataRuntime(id);
        if (_runtimeData.isBreak)
        {
            Pool.Despawn(this);
            return false;
        }
        (Object.LocalPosition, Object.LocalScale) = (config.localPosition, config.localScale);
        // A pooled wall comes back with the parts that Shatter switched off, so they are switched
        // on again.
        SetIntact(true);
        return true;
    }

    protected override IEnumerator<Wait> Break()
    {
        // Set before the two-second wait, so the wall counts as broken even if the routine is cut
        // short.
        _runtimeData.isBreak = true;
        yield return Wait.For(Shatter(BreakSeconds));
        _onBreakWall?.Invoke(this);
        Pool.Despawn(this);
    }
}
