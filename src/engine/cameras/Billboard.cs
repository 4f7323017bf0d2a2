namespace Vexlor.Engine.Cameras;

/// <summary>Keeps its object square to the main camera, so that a sign or a name can be read.</summary>
public sealed class Billboard : Component
{
    static readonly List<Billboard> running = [];

    /// <summary>Turns only about the vertical.</summary>
    public bool StaysUpright { get; set; }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    internal static void FaceAll()
    {
        if (Camera.Main?.Object is not { } eye)
            return;
        var facing = eye.Rotation;
        var upright = Rotations.LookAlong(eye.Forward.WithY(0));
        foreach (var billboard in running)
            billboard.Object.Rotation = billboard.StaysUpright ? upright : facing;
    }
}
