namespace Vexlor.Engine.Animation;

/// <summary>
/// Lets clips move plain objects, such as a chest's lid or a panel. Each is a bone with the
/// object's name, and rests in the local pose that it has when it is first moved.
/// </summary>
public sealed class ObjectRig(params SceneObject[] objects) : IRig
{
    (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? rests;

    public Skeleton Skeleton { get; } =
        new(objects.Select(item => new Bone(item.Name, -1, Vector3.Zero)));

    public bool NeedsPose => true;

    public void Apply(Pose pose)
    {
        rests ??=
        [
            .. objects.Select(item => (item.LocalPosition, item.LocalRotation, item.LocalScale)),
        ];
        for (int index = 0; index < objects.Length; index++)
        {
            objects[index].LocalPosition = rests[index].Position + pose[index].Offset;
            objects[index].LocalRotation = rests[index].Rotation * pose[index].Rotation;
            objects[index].LocalScale = rests[index].Scale * pose[index].Scale;
        }
    }
}
