namespace Vexlor.Game.Battle;

/// <summary>Places battle cameras by what they look at and from which way. Each starts switched off.</summary>
static class Views
{
    const float UsualLens = 38;

    public static VirtualCamera Orbit(
        Vector3 focus,
        float yaw,
        float pitch,
        float distance,
        float lens = UsualLens
    )
    {
        var eye = new SceneObject("View").Turned(pitch, yaw).Inactive();
        return eye.At(focus - eye.Forward * distance).Add(new VirtualCamera { FieldOfView = lens });
    }

    /// <summary>As <see cref="Orbit"/>, around a point near a target that is given later.</summary>
    public static VirtualCamera Chasing(
        Vector3 offset,
        float yaw,
        float pitch,
        float distance,
        float lens = UsualLens
    )
    {
        var camera = Orbit(offset, yaw, pitch, distance, lens);
        (camera.FollowOffset, camera.LookAtOffset) = (camera.Object.Position, offset);
        return camera;
    }

    /// <summary>Rides a rail with its eye on one point.</summary>
    public static VirtualCamera Sweep(Vector3 focus, params Vector3[] rail)
    {
        var camera = Orbit(focus, yaw: 0, pitch: 0, distance: 1, lens: 45);
        camera.Path = new SceneObject("Rail").Add(new DollyPath(rail));
        camera.LookAt = new SceneObject("Focus").At(focus);
        return camera;
    }
}
