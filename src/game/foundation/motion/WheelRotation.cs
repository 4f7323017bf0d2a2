namespace Vexlor.Game.Foundation;

/// <summary>Rolls about its own x axis, in degrees a second.</summary>
public sealed class WheelRotation(float rotationSpeed = 100)
    : AutoRotate(Vector3.UnitX * rotationSpeed);
