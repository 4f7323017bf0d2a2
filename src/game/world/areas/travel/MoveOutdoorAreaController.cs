namespace Vexlor.Game.World;

/// <summary>A building's door, from inside.</summary>
public sealed class MoveOutdoorAreaController : SpecialArea
{
    public static readonly Template<MoveOutdoorAreaController> Template = new(
        door => new SceneObject(
            "Exit",
            WorldProps.Model("pointer").Object.Turned(yaw: 180),
            TriggerPoint.Box(1.2f, 0.5f, door.StartInteractingDiggingArea)
        )
    );

    public void StartInteractingDiggingArea()
    {
        if (Hub.IsTravelling)
            return;
        AudioManager.Instance.PlaySoundCloseDoor();
        Hub.ReturnToMainWorld();
        Hub.DelayStopCharacter();
    }
}
