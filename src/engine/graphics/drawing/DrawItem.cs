namespace Vexlor.Engine.Graphics;

/// <summary>One sub-mesh, placed and ready to draw.</summary>
public record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement)
{
    public int SubMesh { get; init; }

    /// <summary>For a skinned mesh: from its rest pose to its pose now, within the object.</summary>
    public Matrix4x4[]? Bones { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>Among see-through things, higher is drawn later whatever its distance.</summary>
    public int Order { get; init; }

    /// <summary>Thins out where it stands in front of the figure that the view reveals, as scenery does.</summary>
    public bool ThinsOverReveal { get; init; }

    /// <summary>Set by the queue where this could thin this frame: only then is it drawn with the test.</summary>
    public bool Thins { get; internal init; }

    public readonly Color Color => Material.Color * Tint;

    public readonly bool IsSolid => Material.Shading < Shading.Decal && Color.A >= 1;
}
