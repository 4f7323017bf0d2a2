namespace Vexlor.Engine.Models;

/// <summary>Something laid on a piece once it is meshed.</summary>
abstract class Finish
{
    public abstract void Apply(Surface surface);

    /// <summary>About how many triangles it adds to a piece that has so many.</summary>
    public abstract float EstimateTriangles(float bare);
}
