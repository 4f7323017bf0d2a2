namespace Vexlor.Game.Foundation;

/// <summary>Turns about its own axes, in degrees a second.</summary>
public sealed class AutoRotate(Vector3 speed) : Component
{
    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(
            Object.LocalRotation * Rotations.Euler(speed * Time.Delta)
        );
}
