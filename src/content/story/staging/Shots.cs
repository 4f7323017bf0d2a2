namespace Vexlor.Content;

/// <summary>Cameras and stand-ins for scenes played in the world.</summary>
public static class Shots
{
    const float Lens = 30;
    const float ShadowRadius = 0.7f;

    static readonly Vector3 EyeHeight = new(0, 0.9f, 0);

    /// <summary>Stands still and looks at a point, both in its parent's space.</summary>
    public static VirtualCamera Fixed(Vector3 from, Vector3 at)
    {
        var camera = Camera();
        camera.Object.At(from).LookAt(at + EyeHeight);
        return camera;
    }

    /// <summary>Rides a rail, looking at something. A glide goes from the last waypoint to the first.</summary>
    public static VirtualCamera OnRail(SceneObject subject, params Vector3[] waypoints)
    {
        var camera = Camera();
        var rail = new SceneObject("Rail").Add(new DollyPath(waypoints));
        (camera.Path, camera.PathPosition) = (rail, waypoints.Length - 1);
        (camera.LookAt, camera.LookAtOffset) = (subject, EyeHeight);
        subject.With(rail);
        return camera;
    }

    /// <summary>A scene's object, hidden until it is played.</summary>
    public static T Scene<T>(T scene, Vector3 at, params SceneObject[] parts)
        where T : CameraQuestController =>
        new SceneObject(typeof(T).Name, [scene.virtualCam, .. parts]).At(at).Inactive().Add(scene);

    /// <summary>A figure that only acts. A yaw of 180 faces the camera.</summary>
    public static Figure Actor(string model, Vector3 at, float yaw = 180, float scale = 1)
    {
        var figure = BodyControllers.Figure(model, ModelDetail.Finer);
        figure.Object.Add(new BlobShadow(ShadowRadius));
        figure.Object.At(at).Turned(yaw: yaw).LocalScale = new(scale);
        return figure;
    }

    public static SceneObject Prop(string model, float scale = 1, float yaw = 180)
    {
        var prop = new SceneObject(model) { LocalScale = new(scale) }.Turned(yaw: yaw);
        prop.Add(new ModelRenderer(model, ModelDetail.Medium, litLikeActor: true));
        return prop;
    }

    static VirtualCamera Camera() =>
        new SceneObject("Story camera").Add(
            new VirtualCamera { FieldOfView = Lens, Priority = VirtualCamera.DefaultPriority * 2 }
        );
}
