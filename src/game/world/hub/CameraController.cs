namespace Vexlor.Game.World;

/// <summary>The main camera, and the three points of view that it takes on the map.</summary>
public sealed class CameraController : Component
{
    const float FieldOfView = 28;
    const float LagSeconds = 0.45f;
    const float IndoorPitch = 45;
    const float IndoorDistance = 29;

    /// <summary>How far the outdoor view stands from the player.</summary>
    public const float OutdoorDistance = 29;

    public CameraBrain brainCam = null!;
    public VirtualCamera basicMovementCam = null!;
    public VirtualCamera questCam = null!;
    public VirtualCamera inHouseCam = null!;

    public static readonly Template<CameraController> Template = new(rig =>
    {
        var main = new SceneObject("Main camera");
        main.Add(new Camera { FieldOfView = FieldOfView });
        rig.brainCam = main.Add<CameraBrain>();
        rig.basicMovementCam = Overhead("Outdoor view", pitch: 43, OutdoorDistance);
        rig.inHouseCam = Overhead("Indoor view", IndoorPitch, IndoorDistance);
        rig.questCam = Overhead("Quest view", pitch: 43, distance: 25);
        rig.questCam.Priority++;
        return new SceneObject("Cameras", main, rig.basicMovementCam, rig.inHouseCam, rig.questCam);
    });

    /// <summary>
    /// Where the indoor view looks, along the floor from south to north. A floor deeper than the view
    /// fills it from the bottom of the picture to the top, and the view follows the player over it;
    /// a shallower one stands in the middle of the picture.
    /// </summary>
    public static float IndoorFocus(float z, (float South, float North, float WallHeight) floor)
    {
        float pitch = IndoorPitch * Maths.Deg2Rad;
        float half = FieldOfView / 2 * Maths.Deg2Rad;
        var (height, back) = (IndoorDistance * MathF.Sin(pitch), IndoorDistance * MathF.Cos(pitch));

        // The top of the north wall is seen where floor beyond it would be, at the top of the picture.
        float south = floor.South;
        float north = floor.North + floor.WallHeight / MathF.Tan(pitch - half);

        // How far ahead of the camera the ground is seen at an angle of the middle of the picture.
        float Ahead(float angle) => height / MathF.Tan(pitch + angle);
        float lowest = south - Ahead(half) + back;
        float highest = north - Ahead(-half) + back;
        if (lowest <= highest)
            return Math.Clamp(z, lowest, highest);

        // The floor's two edges as far from the middle of the picture, one below and one above it.
        var (near, far) = (0f, half);
        for (int step = 0; step < 24; step++)
        {
            float angle = (near + far) / 2;
            if (Ahead(-angle) - Ahead(angle) < north - south)
                near = angle;
            else
                far = angle;
        }
        return south - Ahead(near) + back;
    }

    public void SetBasicCamera(float blendTime = 0) => Track(basicMovementCam, blendTime);

    public void SetInHouseCamera(float blendTime = 0) => Track(inHouseCam, blendTime);

    /// <param name="vals">Whether the outdoor view is on, then the indoor one.</param>
    public void SetCameras(params bool[] vals)
    {
        basicMovementCam.SetActive(vals[0]);
        inHouseCam.SetActive(vals[1]);
    }

    public void TurnOffCamera() => SetCameras(false, false);

    public void SetMissionMinigameCamera(float blendTime)
    {
        brainCam.DefaultBlendSeconds = blendTime;
        TurnOffCamera();
    }

    public void SetMissionMonsterCamera(float blendTime) => SetMissionMinigameCamera(blendTime);

    public void SetMissionMiningCamera(float blendTime) => SetMissionMinigameCamera(blendTime);

    public void ShowQuestCam(float blendTime)
    {
        if (!QuestPos.ins.Exists())
            return;
        questCam.Follow = QuestPos.ins;
        brainCam.DefaultBlendSeconds = blendTime;
        questCam.SetActive(true);
    }

    public void HideQuestCam() => questCam.SetActive(false);

    /// <summary>For a player who was put down somewhere else: no sweep across the map.</summary>
    public void Snap()
    {
        basicMovementCam.Snap();
        inHouseCam.Snap();
    }

    /// <summary>Aimed once and for all, so that the map never tilts while the camera catches up.</summary>
    static VirtualCamera Overhead(string name, float pitch, float distance)
    {
        var mount = new SceneObject(name).Turned(pitch).Inactive();
        return mount.Add(
            new VirtualCamera
            {
                FieldOfView = FieldOfView,
                FollowOffset = -mount.Forward * distance,
                FollowDamping = LagSeconds,
            }
        );
    }

    void Track(VirtualCamera view, float blendTime)
    {
        brainCam.DefaultBlendSeconds = blendTime;
        view.Follow = GameplaySceneManager.Instance.trackingPoint;
        SetCameras(view == basicMovementCam, view == inHouseCam);
    }
}
