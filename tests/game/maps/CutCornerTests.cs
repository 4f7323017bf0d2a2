using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Outdoors the walls run across the corners of cliffs and shores, and the floors follow them.</summary>
public class CutCornerTests
{
    /// <summary>
    /// Wherever a body can stand against a wall that runs across a corner, no floor of the ground beyond it stands
    /// under it higher than its feet, unless something solid stands on that floor: no ledge of a cliff's top runs
    /// on outside its wall to hold a walker up.
    /// </summary>
    [Fact]
    public void No_ledge_runs_on_outside_a_cut_wall()
    {
        var wrong =
            from world in new[] { 0, 1 }
            let map = Maps.Compile(Maps.NameOfWorld(world)).Map
            let floors = map.Colliders.Where(IsLevelFloor).ToList()
            let solids = map.Colliders.Where(collider => !WalkField.IsFloor(collider)).ToList()
            let cells = map.Grid.Drawn.Grown(1)
            let ground = new WalkField(map.Colliders, WalkGrid.BodyRadius, cells.First, cells.Last)
            from wall in map.Colliders
            where !WalkField.IsFloor(wall) && !wall.isFromDecor && IsAslant(wall.localEulerAngles.Y)
            let along = Heading(wall.localEulerAngles.Y)
            let across = new Vector2(along.Y, -along.X)
            let pieces = (int)MathF.Round(wall.size.Z / MathF.Sqrt(2) * 2)
            from piece in Enumerable.Range(0, pieces)
            let middle = wall.center.XZ() + along * (piece + 0.5f - pieces / 2f) * MathF.Sqrt(2) / 2
            from side in new[] { 1, -1 }
            let body = middle + across * side * 0.55f
            let feet = TopAt(floors, body)
            where
                map.Grid.At(body).Footing != Footing.None && ground.Fits(new(body.X, feet, body.Y))
            from reach in new[] { 0.1f, 0.2f, 0.3f, 0.4f }
            let point = body - across * side * reach
            let under = TopAt(floors, point)
            where under > feet && map.Grid.At(point).Footing != Footing.None
            where TopAt(solids, point) < under
            select $"{world}: a body at {body} stands at {feet}, by floor at {under}";
        Assert.Empty(wrong);
    }

    /// <summary>
    /// A walker who came to rest at the corner of the grass shelf below the old stones stood on a ledge outside
    /// its wall, and pushing west or north there moved them not at all.
    /// </summary>
    [Fact]
    public void At_the_shelfs_cut_corner_below_the_old_stones_the_player_stands_on_the_meadow() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var corner = new Vector3(12.6f, 1.35f, 40.5f);
            game.StandAt(corner).Wait(0.5f);
            Assert.True(
                Here.Y < 0.1f,
                $"Put down at {corner}, the player stands on a ledge at {Here}"
            );
        });

    static bool IsAslant(float yaw) => MathF.Abs(MathF.Abs(yaw) % 90 - 45) < 1;

    static bool IsLevelFloor(MapColliderDataConfig collider) =>
        WalkField.IsFloor(collider)
        && collider.localEulerAngles.X == 0
        && collider.localEulerAngles.Z == 0;

    static Vector2 Heading(float yaw) =>
        new(MathF.Sin(yaw * Maths.Deg2Rad), MathF.Cos(yaw * Maths.Deg2Rad));

    /// <summary>The top of the highest of some boxes over a point.</summary>
    static float TopAt(List<MapColliderDataConfig> boxes, Vector2 point)
    {
        float top = float.NegativeInfinity;
        foreach (var floor in boxes)
        {
            var (along, offset) = (Heading(floor.localEulerAngles.Y), point - floor.center.XZ());
            var across = new Vector2(along.Y, -along.X);
            if (
                MathF.Abs(Vector2.Dot(offset, across)) <= floor.size.X / 2
                && MathF.Abs(Vector2.Dot(offset, along)) <= floor.size.Z / 2
            )
                top = MathF.Max(top, floor.center.Y + floor.size.Y / 2);
        }
        return MathF.Round(top, 2);
    }
}
