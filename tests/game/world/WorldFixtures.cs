using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// What the world's tests share: open ground to walk on, and where the arrow at the screen's edge points.
/// </summary>
static class WorldFixtures
{
    internal static readonly Vector3 OpenGround = new(-30, 0, 20);

    /// <summary>
    /// That the arrow at the screen's edge is shown, and points no further from a way across the screen, right and
    /// up, than some share of it.
    /// </summary>
    internal static void AssertTheEdgeArrowPoints(Vector2 way, float least, string goal)
    {
        var arrow = Hub.guiManager.HomeScreen.indicator;
        float turn = arrow.Angle * MathF.PI / 180;
        Assert.True(arrow.ActiveInHierarchy, $"{goal} should be out of sight");
        Assert.True(
            Vector2.Dot(new Vector2(MathF.Sin(turn), -MathF.Cos(turn)), way) > least,
            $"From {Here} the arrow at the screen's edge points {arrow.Angle:0}°"
        );
    }
}
