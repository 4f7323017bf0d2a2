namespace Vexlor.Game.World;

/// <summary>A building's door, from outside.</summary>
public sealed class MoveIndoorAreaController : SpecialArea
{
    public override bool LeadsAway => true;

    public int toIndoorIndex;
    public int toIndoorLayer;

    public static readonly Template<MoveIndoorAreaController> Template = new(
        door => new SceneObject(
            "Entrance",
            WorldProps.Model("pointer").Object.At(0, 0, -0.6f),
            TriggerPoint.Box(0.8f, 0.5f, door.StartInteractingDiggingArea)
        )
    );

    public override void Init(SpecialAreaDataConfig specialArea, MapDataRuntime mapDataRuntime)
    {
        base.Init(specialArea, mapDataRuntime);
        (toIndoorIndex, toIndoorLayer) = (specialArea.value1, specialArea.value3);
    }

    public void StartInteractingDiggingArea()
    {
        if (Hub.IsTravelling || Hub.NoBattle)
            return;
        (Hub.TargetRoomIndex, Hub.TargetRoomLayer) = (toIndoorIndex, toIndoorLayer);
        AudioManager.Instance.PlaySoundOpenDoor();
        Hub.LoadTargetRoomMap();
        Hub.DelayStopCharacter();
        Hub.ChangeState(GameplaySceneManager.GameState.BasicMovement);
    }
}
