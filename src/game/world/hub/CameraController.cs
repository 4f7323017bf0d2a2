namespace Vexlor.Game.World;

/// <summary>The main camera, and the three points of view that it takes on the map.</summary>
public sealed class CameraController : Component
{
    const float FieldOfView = 28;
    const float LagSeconds = 0.45f;

    public CameraBrain brainCam = null!;
    public VirtualCamera basicMovementCam = null!;
    public VirtualCamera questCam = null!;
    public VirtualCamera inHouseCam = null!;

    public static readonly Template<CameraController> Template = new(rig =>
    {
        var main = new SceneObject("Main camera");
        main.Add(new Camera { FieldOfView = FieldOfView });
        rig.brainCam = main.Add<CameraBrain>();
        rig.basicMovementCam = Overhead("Outdoor view", pitch: 43, distance: 29);
        rig.inHouseCam = Overhead("Indoor view", pitch: 45, distance: 29);
        rig.questCam = Overhead("Quest view", pitch: 43, distance: 25);
        rig.questCam.Priority++;
        return new SceneObject("Cameras", main, rig.basicMovementCam, rig.inHouseCam, rig.questCam);
    });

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
