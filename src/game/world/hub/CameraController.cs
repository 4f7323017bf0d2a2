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

    /// <summary>The share of the picture's height that the menu bar's dock covers at the bottom.</summary>
    public static readonly float DockShare = Home.BottomPanel.DockHeight / Canvas.ReferenceSize.Y;

    public CameraBrain brainCam = null!;
    public VirtualCamera basicMovementCam = null!;
    public VirtualCamera questCam = null!;
    public VirtualCamera inHouseCam = null!;

    /// <summary>Shows the quest's point indoors, framed as the room is for the player.</summary>
    public VirtualCamera indoorQuestCam = null!;
    SceneObject indoorQuestFocus = null!;

    public static readonly Template<CameraController> Template = new(rig =>
    {
        var main = new SceneObject("Main camera");
        main.Add(new Camera { FieldOfView = FieldOfView });
        rig.brainCam = main.Add<CameraBrain>();
        rig.basicMovementCam = Overhead("Outdoor view", pitch: 43, OutdoorDistance);
        rig.inHouseCam = Overhead("Indoor view", IndoorPitch, IndoorDistance);
        rig.questCam = Overhead("Quest view", pitch: 43, distance: 25);
        rig.indoorQuestCam = Overhead("Indoor quest view", IndoorPitch, IndoorDistance);
        rig.questCam.Priority++;
        rig.indoorQuestCam.Priority++;
        rig.indoorQuestCam.Follow = rig.indoorQuestFocus = new SceneObject("Indoor quest point");
        return new SceneObject(
            "Cameras",
            main,
            rig.basicMovementCam,
            rig.inHouseCam,
            rig.questCam,
            rig.indoorQuestCam,
            rig.indoorQuestFocus
        );
    });

    /// <summary>
    /// Where the indoor view looks, and from how far. The floor fills the picture from the top of the menu
    /// bar (or, with the bar hidden, from the bottom) to the top of the picture: a deep one by the view
    /// following the player over it, a shallow one by the view coming closer. From west to east the view
    /// follows the player as far as the walls allow.
    /// </summary>
    /// <param name="covered">The share of the picture's height that the menu bar covers at the bottom.</param>
    public static (Vector3 Focus, float Distance) IndoorView(
        Vector3 player,
        FloorExtent floor,
        float aspect,
        float covered
    )
    {
        float pitch = IndoorPitch * Maths.Deg2Rad;
        float half = FieldOfView / 2 * Maths.Deg2Rad;
        float bottom = MathF.Atan(MathF.Tan(half) * (1 - 2 * covered));

        // The top of the north wall is seen where floor beyond it would be, at the top of the picture.
        float south = floor.South;
        float north = floor.North + floor.WallHeight / MathF.Tan(pitch - half);

        // How far ahead of the camera the ground is seen at an angle below the middle of the picture,
        // for each unit that the camera stands from the middle.
        float Ahead(float angle) => MathF.Sin(pitch) / MathF.Tan(pitch + angle);
        float seen = Ahead(-half) - Ahead(bottom);
        float distance =
            north > south ? Math.Min(IndoorDistance, (north - south) / seen) : IndoorDistance;

        float back = distance * MathF.Cos(pitch);
        float lowest = south - distance * Ahead(bottom) + back;
        float highest = north - distance * Ahead(-half) + back;
        float z = Math.Min(Math.Max(player.Z, lowest), highest);

        float across = distance * MathF.Tan(half) * aspect;
        var (west, east) = (floor.West + across, floor.East - across);
        float x = west <= east ? Math.Clamp(player.X, west, east) : (floor.West + floor.East) / 2;
        return (new(x, player.Y, z), distance);
    }

    /// <summary>Frames the floor for the player standing there, and returns where the view looks.</summary>
    public Vector3 FrameIndoors(Vector3 player, FloorExtent floor)
    {
        var (focus, distance) = IndoorView(player, floor, Screen.Aspect, DockShare);
        inHouseCam.FollowOffset = inHouseCam.FollowOffset.Normalized() * distance;
        return focus;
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
        brainCam.DefaultBlendSeconds = blendTime;
        if (!GameplaySceneManager.IsInHouse)
        {
            questCam.Follow = QuestPos.ins;
            questCam.SetActive(true);
            return;
        }
        var floor = GameplaySceneManager.Instance.worldMapController.indoorMapController.Extent;
        // The menu bar steps aside while the view swings.
        var (focus, distance) = IndoorView(QuestPos.ins.Object.Position, floor, Screen.Aspect, 0);
        indoorQuestFocus.Position = focus;
        indoorQuestCam.FollowOffset = indoorQuestCam.FollowOffset.Normalized() * distance;
        indoorQuestCam.SetActive(true);
        indoorQuestCam.Snap();
    }

    public void HideQuestCam()
    {
        questCam.SetActive(false);
        indoorQuestCam.SetActive(false);
    }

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
