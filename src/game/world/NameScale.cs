namespace Vexlor.Game.World;

/// <summary>
/// Keeps a name over someone's head from swelling as they come near the camera: it is never drawn larger than it
/// would be at the player's distance, while names further off still shrink with the view.
/// </summary>
public sealed class NameScale : Component
{
    /// <summary>How much of its size a name keeps at a distance from the camera.</summary>
    public static float At(float distance) =>
        MathF.Min(1, distance / CameraController.OutdoorDistance);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        float scale = At(Vector3.Distance(camera.Object.Position, Object.Position));
        Object.LocalScale = new(scale, scale, scale);
    }
}
