namespace Vexlor.Game.Battle;

/// <summary>What the battle views' fitting reads of a view: its axes, and how wide it sees.</summary>
static class ViewGeometry
{
    /// <summary>The view's right and its line of sight, in the world.</summary>
    public static (Vector3 Right, Vector3 Forward) Axes(Quaternion rotation) =>
        (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitZ, rotation));

    /// <summary>How far to a side the picture reaches at a depth of one, for a vertical lens in degrees.</summary>
    public static float HalfWidth(float lens, float aspect) =>
        MathF.Tan(lens / 2 * Maths.Deg2Rad) * aspect;
}
