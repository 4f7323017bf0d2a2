namespace Vexlor.Game.World;

/// <summary>
/// A building's door, from outside. It takes a player who walks into it, from anywhere in front of it across its
/// width, and a step and a half to either side where the wall beside it holds them, on foot or with the bicycle's front
/// against it; and not one who walks by along the wall. A door that took whoever brushed it drew a player who
/// walked across Pearlwind Harbour's square into each shop that they passed, and one a step from Fernbrook's
/// shop door, pushing at the wall, stood held there with no way in.
/// </summary>
public sealed class MoveIndoorAreaController : SpecialArea
{
    public override bool LeadsAway => true;

    /// <summary>
    /// The doorway and a step and a half either side of it, as far as the middle of the window beside a shop's
    /// door: one who pushes at the wall there, beside the door, means to go in.
    /// </summary>
    const float Width = 1.8f;

    /// <summary>From the doorstep out to the face of the wall, where a player walking in stops.</summary>
    const float Depth = 0.5f;

    /// <summary>From the doorway's middle to either jamb.</summary>
    const float HalfDoorway = 0.39f;

    /// <summary>A push that leans into the wall at least this much, of its length, walks into the door…</summary>
    const float StraightIn = 0.8f;

    /// <summary>…and in the doorway itself this much: less, and it runs along the wall.</summary>
    const float IntoTheDoorway = 0.25f;

    public int toIndoorIndex;
    public int toIndoorLayer;

    public static readonly Template<MoveIndoorAreaController> Template = new(door =>
    {
        var zone = TriggerPoint.Box(Width, Depth, door.TakeOneWhoWalksIn, hearsVehicles: true);
        zone.onStay = door.TakeOneWhoWalksIn;
        return new SceneObject(
            "Entrance",
            WorldProps.Model("pointer").Object.At(0, 0, -0.6f),
            zone
        );
    });

    public override void Init(SpecialAreaDataConfig specialArea, MapDataRuntime mapDataRuntime)
    {
        base.Init(specialArea, mapDataRuntime);
        (toIndoorIndex, toIndoorLayer) = (specialArea.value1, specialArea.value3);
    }

    void TakeOneWhoWalksIn()
    {
        if (WalksIn(Hub.player))
            GoIn();
    }

    /// <summary>Whether the player pushes in at the door, rather than along the wall or away from it.</summary>
    bool WalksIn(PlayerController player)
    {
        float into = Lean(player, Object.Forward);
        float across = MathF.Abs(
            Vector3.Dot(player.Object.Position - Object.Position, Object.Right)
        );
        return into >= StraightIn || (into >= IntoTheDoorway && across <= HalfDoorway);
    }

    void GoIn()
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
