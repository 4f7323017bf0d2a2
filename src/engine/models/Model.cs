namespace Vexlor.Engine.Models;

/// <summary>A model as it was written: everything that is known about it without meshing it.</summary>
public sealed class Model
{
    public required string Name { get; init; }
    public required BodyPlan Plan { get; init; }
    public required Skeleton Skeleton { get; init; }
    public required IReadOnlyDictionary<string, ModelAnchor> Anchors { get; init; }

    /// <summary>The box round the model at rest.</summary>
    public required Extent Extent { get; init; }

    /// <summary>The box round the head, or round the trunk of a body that is all head.</summary>
    public required Extent Face { get; init; }

    public float Height => Extent.Max.Y;

    /// <summary>How high the top of its solid shapes stands, under the thin ones that may reach over it.</summary>
    public required float Crown { get; init; }

    internal IReadOnlyList<Placement> Placements { get; init; } = [];
}
