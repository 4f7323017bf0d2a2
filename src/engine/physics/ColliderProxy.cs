using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vexlor.Engine.Physics;

/// <summary>A collider's entry in the tree of bounding boxes.</summary>
sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => collider.Shape.BoundsWith(Vector3.Zero);
}
