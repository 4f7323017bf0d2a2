/*
 * Describes a box, a sphere or a capsule, the shape following from the constructor called. Each
 * public constructor hands its shape to the private one, which sets what all shapes share, and
 * then stores its own measures. The measures of the other shapes stay zero, so mapColliderType
 * must be read before them.
 */
namespace Vexlor.Game.World;

/// <summary>An invisible collider. Its centre is a point of the map, whatever its rotation.</summary>
public class MapColliderDataConfig
{
    public MapColliderType mapColliderType;
    public Vector3 localEulerAngles;
    public Vector3 center;
    public Vector3 size;
    /// <summary>
    /// Set for a sphere and a capsule; a box leaves it 0.
    /// </summary>
    public float radius;
    public float height;

    /// <summary>0 is the x axis, 1 the y axis and 2 the z axis.</summary>
    public int capsuleDirection;
    public bool isFromDecor;

    public MapColliderDataConfig(
        Vector3 center,
        Vector3 size,
        Vector3 localEulerAngles,
        bool isFromDecor
    )
        : this(MapColliderType.Box, center, localEulerAngles, isFromDecor) => this.size = size;

    /// <summary>
    /// Told from the box's constructor by its second argument, a number instead of a vector.
    /// </summary>
    public MapColliderDataConfig(
        Vector3 center,
        float radius,
        Vector3 localEulerAngles,
        bool isFromDecor
    )
        : this(MapColliderType.Sphere, center, localEulerAngles, isFromDecor) =>
        this.radius = radius;

    /// <summary>
    /// The one shape that needs a direction, as its height runs along a single axis.
    /// </summary>
    public MapColliderDataConfig(
        Vector3 center,
        float radius,
        float height,
        int capsuleDirection,
        Vector3 localEulerAngles,
        bool isFromDecor
    )
        : this(MapColliderType.Capsule, center, localEulerAngles, isFromDecor)
    {
        this.radius = radius;
        this.height = height;
        this.capsuleDirection = capsuleDirection;
    }

    MapColliderDataConfig(
        MapColliderType type,
        Vector3 center,
        Vector3 localEulerAngles,
        bool isFromDecor
    )
    {
        mapColliderType = type;
        this.center = center;
        this.localEulerAngles = localEulerAngles;
        this.isFromDecor = isFromDecor;
    }
}
