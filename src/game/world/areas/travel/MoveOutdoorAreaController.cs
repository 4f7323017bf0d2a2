namespace Vexlor.Game.World;

/// <summary>A building's door, from inside.</summary>
public sealed class MoveOutdoorAreaController : SpecialArea
{
    public override bool LeadsAway => true;

    /// <summary>
    /// The way out takes the step inside the door as well as the doorway: the door and a cell either side, as
    /// broad as the aisle that leads to it, up to a little past the face of the wall beside the door. A player who
    /// walks down the aisle beside the door is held by that wall with nothing to slide round, and still leaves.
    /// </summary>
    const float Step = 3;

    /// <summary>
    /// A cell more at either end of the step, where a short push along the room carries a rider past it: one
    /// there who pushes at the door, against the wall beside it, leaves too.
    /// </summary>
    const float Width = Step + 2;

    /// <summary>
    /// From the doorway's middle, past the face of the wall beside it, 0.6 in, to just short of the front of a
    /// player who arrives 1 in: they do not leave again at once.
    /// </summary>
    const float Reach = 0.65f;

    /// <summary>Behind the doorway's middle, where the way out has always begun.</summary>
    const float Behind = 0.25f;

    /// <summary>
    /// A rider whose front wheel stops at the wall beside the door, a cell off it, never brings her own body this
    /// far in, so the way out hears the bicycle too: she leaves once it is in and she rides at the door. Riding
    /// off the other way, as one who has just come in with the back wheel over it, she stays; and so does one who
    /// walks along the wall beyond the ends of the step.
    /// </summary>
    const float TowardsTheDoor = 0.25f;

    public static readonly Template<MoveOutdoorAreaController> Template = new(door =>
    {
        var zone = TriggerPoint.Box(
            Width,
            Reach + Behind,
            door.TakeOneWhoLeaves,
            hearsVehicles: true
        );
        zone.onStay = door.TakeOneWhoLeaves;
        return new SceneObject(
            "Exit",
            WorldProps.Model("pointer").Object.Turned(yaw: 180),
            zone.Object.At(0, 0, (Reach - Behind) / 2)
        );
    });

    /// <summary>Whether the player walks onto the step itself, their body over it rather than a vehicle's end.</summary>
    bool WalksOntoTheStep
    {
        get
        {
            var body = Hub.player.characterController;
            float across = Vector3.Dot(body.Object.Position - Object.Position, Object.Right);
            return body.Carriage is null && MathF.Abs(across) <= Step / 2 + body.Radius;
        }
    }

    bool PushesAtTheDoor => Lean(Hub.player, -Object.Forward) >= TowardsTheDoor;

    void TakeOneWhoLeaves()
    {
        if (WalksOntoTheStep || PushesAtTheDoor)
            StartInteractingDiggingArea();
    }

    public void StartInteractingDiggingArea()
    {
        if (Hub.IsTravelling)
            return;
        AudioManager.Instance.PlaySoundCloseDoor();
        Hub.ReturnToMainWorld();
        Hub.DelayStopCharacter();
    }
}
