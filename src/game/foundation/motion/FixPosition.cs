/*
 * Records the object's position and rotation once at start and writes both back each late frame,
 * undoing whatever moved it in between.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Stays where it started while its parent moves.</summary>
public sealed class FixPosition : Component
{
    Vector3 initialPosition;
    Quaternion initialRotation;

    protected override void OnStart() =>
        (initialPosition, initialRotation) = (Object.Position, Object.Rotation);

    protected override void OnLateFrame() =>
        (Object.Position, Object.Rotation) = (initialPosition, initialRotation);
}
