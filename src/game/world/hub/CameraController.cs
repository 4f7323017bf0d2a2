namespace Vexlor.Game.World;

/// <summary>The main camera, and the three points of view that it takes on the map.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>Of every view of the map, upright, in degrees.</summary>
    public const float FieldOfView = 28;
    const float LagSeconds = 0.45f;
    const float IndoorPitch = 45;

    /// <summary>How steeply the outdoor views look down, in degrees.</summary>
    public const float OutdoorPitch = 43;
    const float IndoorDistance = 29;

    /// <summary>How far the quest view stands from where the quest leads, and at most, where the haze begins.</summary>
    const float QuestDistance = 25;
    const float FarthestQuestDistance = 31;

    /// <summary>How far the outdoor view stands from the player.</summary>
    public const float OutdoorDistance = 29;

    /// <summary>The share of the picture's height that the menu bar's dock covers at the bottom.</summary>
    public static readonly float DockShare = Home.BottomPanel.DockHeight / Canvas.ReferenceSize.Y;

    public CameraBrain brainCam = null!;
    Camera lens = null!;
    public VirtualCamera basicMovementCam = null!;
    public VirtualCamera questCam = null!;
    public VirtualCamera inHouseCam = null!;

    /// <summary>Shows the quest's point indoors, framed as the room is for the player.</summary>
    public VirtualCamera indoorQuestCam = null!;
    SceneObject indoorQuestFocus = null!;

    /// <summary>The middle of where the quest leads outdoors, which the quest view shows.</summary>
    SceneObject questFocus = null!;

    public static readonly Template<CameraController> Template = new(rig =>
    {
        var main = new SceneObject("Main camera");
        rig.lens = main.Add(new Camera { FieldOfView = FieldOfView });
        rig.brainCam = main.Add<CameraBrain>();
        rig.basicMovementCam = Overhead("Outdoor view", OutdoorPitch, OutdoorDistance);
        rig.inHouseCam = Overhead("Indoor view", IndoorPitch, IndoorDistance);
        rig.questCam = Overhead("Quest view", OutdoorPitch, QuestDistance);
        rig.indoorQuestCam = Overhead("Indoor quest view", IndoorPitch, IndoorDistance);
        rig.questCam.Priority++;
        rig.indoorQuestCam.Priority++;
        rig.indoorQuestCam.Follow = rig.indoorQuestFocus = new SceneObject("Indoor quest point");
        rig.questCam.Follow = rig.questFocus = new SceneObject("Quest point");
        return new SceneObject(
            "Cameras",
            main,
            rig.basicMovementCam,
            rig.inHouseCam,
            rig.questCam,
            rig.indoorQuestCam,
            rig.indoorQuestFocus,
            rig.questFocus
        );
    });

    /// <summary>
    /// Keeps the player seen through what stands in front of them, a tree, a roof or a gate's beam, while they
    /// walk; none is revealed while they are not in the world's picture, as in a battle.
    /// </summary>
    public void Reveal(PlayerController? player)
    {
        // Beyond the figure, so that the dots of what is thinned never lie on its own edge.
        const float Margin = 0.3f;
        if (player is null || !player.Object.ActiveInHierarchy)
        {
            lens.Reveal = null;
            return;
        }
        var drawn = player.Drawn;
        float reach = Math.Max(drawn.HalfBreadth, Math.Max(drawn.Vehicle.X, drawn.Vehicle.Y));
        lens.Reveal = new(
            player.Object.Position,
            player.DrawnHeight,
            reach + Margin,
            player.characterController.Radius
        );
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
            var (middle, reach) = QuestPos.ins.Together;
            questFocus.Position = middle;
            questCam.FollowOffset =
                questCam.FollowOffset.Normalized() * QuestViewDistance(reach, Screen.Aspect);
            questCam.SetActive(true);
            return;
        }
        var floor = GameplaySceneManager.Instance.worldMapController.indoorMapController.Extent;
        // The menu bar steps aside while the view swings.
        var (focus, distance) = IndoorView(QuestPos.ins.Together.Middle, floor, Screen.Aspect, 0);
        indoorQuestFocus.Position = focus;
        indoorQuestCam.FollowOffset = indoorQuestCam.FollowOffset.Normalized() * distance;
        indoorQuestCam.SetActive(true);
        indoorQuestCam.Snap();
    }

    /// <summary>
    /// How far the outdoor quest view stands back to show all that stands together where the quest leads, with
    /// room for a creature to roam and clear of the interface at the top and bottom; no nearer than it usually
    /// stands, and no further than the haze begins.
    /// </summary>
    /// <param name="reach">How far the marks reach from their middle, across the map and along it.</param>
    internal static float QuestViewDistance(Vector2 reach, float aspect)
    {
        const float Roam = 0.8f;
        const float WidthShare = 0.9f;
        const float HeightShare = 0.6f;
        float tan = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        float across = (reach.X + Roam) / (tan * aspect * WidthShare);
        float along =
            (reach.Y + Roam) * MathF.Sin(OutdoorPitch * Maths.Deg2Rad) / (tan * HeightShare);
        return Math.Clamp(Math.Max(across, along), QuestDistance, FarthestQuestDistance);
    }

    public void HideQuestCam()
    {
        questCam.SetActive(false);
        indoorQuestCam.SetActive(false);
    }

    /// <summary>For a player who was put down somewhere else: no sweep across the map.</summary>
    public void Snap()
    {
        steady.Restart();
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
        // A view switched on starts where it is wanted, as the camera itself does.
        if (!view.Object.ActiveSelf)
            steady.Restart();
        brainCam.DefaultBlendSeconds = blendTime;
        view.Follow = GameplaySceneManager.Instance.trackingPoint;
        SetCameras(view == basicMovementCam, view == inHouseCam);
    }
}
