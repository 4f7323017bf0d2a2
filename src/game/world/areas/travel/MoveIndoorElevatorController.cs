/*
 * Passes the player's saved place to the elevator panel when they step into the ring and asks it
 * to show, then to hide once they leave.
 */
namespace Vexlor.Game.World;

/// <summary>Offers the building's floors while the player stands in it.</summary>
public sealed class MoveIndoorElevatorController : SpecialArea
{
    public static readonly Template<MoveIndoorElevatorController> Template = new(
        elevator => new SceneObject(
            "Elevator",
            WorldProps.Model("ring"),
            TriggerPoint.Round(
                0.6f,
                elevator.StartInteractingElevator,
                elevator.StopInteractingElevator
            )
        )
    );

    public void StartInteractingElevator()
    {
        // Read at each entry, so the panel is given the floor recorded at that moment.
        var place = DataRuntimeManager.Instance.TransformData;
        Home.uiElevatorContent.Init(
            place.currentWorldID,
            place.currentIndoorID,
            place.currentIndoorLayer
        );
        Home.uiElevatorContent.DoShow();
    }

    /// <summary>
    /// TriggerPoint also calls this when it is disabled with the player inside, not only when they
    /// walk out.
    /// </summary>
    public void StopInteractingElevator() => Home.uiElevatorContent.DoHide();
}
