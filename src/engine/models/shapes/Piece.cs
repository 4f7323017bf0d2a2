namespace Vexlor.Engine.Models;

/// <summary>One closed surface of a model, with an outline of its own.</summary>
abstract class Piece(Statement line)
{
    readonly float outline = line.Number("line", 1);
    readonly float glow = line.Flag("glow") ? 1 : 0;

    protected Ramp Colors { get; } = new(line.Colors());

    /// <summary>Too small to be seen on the map, and left out there.</summary>
    public bool IsFine { get; } = line.Flag("fine");

    /// <summary>The paints and decals written under it, in order.</summary>
    public List<Finish> Finishes { get; } = [];

    /// <summary>Boxes that together hold the piece.</summary>
    public abstract IEnumerable<Extent> Hull { get; }

    /// <summary>Where it joins the body: the pivot of a bone that it is the first to mention.</summary>
    public abstract Vector3 Root { get; }

    /// <summary>Meshes it with edges about as long as the cell.</summary>
    public abstract Surface Build(float cell);

    /// <summary>About how many triangles it will have, painted and all, without the cost of finding out.</summary>
    public float EstimateTriangles(float cell)
    {
        float bare = EstimateBareTriangles(cell);
        return bare + Finishes.Sum(finish => finish.EstimateTriangles(bare));
    }

    protected virtual float EstimateBareTriangles(float cell) => Build(cell).Indices.Count / 3;

    protected SurfacePoint PointAt(Vector3 position, Vector3 normal, float alongRamp) =>
        new()
        {
            Position = position,
            Normal = normal,
            Color = Colors.At(alongRamp),
            Glow = glow,
            Outline = outline,
        };
}
