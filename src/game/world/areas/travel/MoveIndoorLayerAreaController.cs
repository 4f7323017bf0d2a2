namespace Vexlor.Game.World;

/// <summary>The stairs to another floor.</summary>
public sealed class MoveIndoorLayerAreaController : SpecialArea
{
    /// <summary>
    /// The player arriving by a flight stands 1.5 beyond its foot, and the camera's slant draws a sign over
    /// a flight higher up the picture the higher it hangs: so the sign hangs over the top of a flight up, above
    /// the heads of the player and the follower coming down it, and low over a flight down, below the feet
    /// of those coming up it.
    /// </summary>
    const float UpSignHeight = 3;
    const float DownSignHeight = 0.4f;

    /// <summary>How deep the stairs' zone is at their foot.</summary>
    const float Depth = 0.7f;

    static readonly Sprite Up = Sprite.Icon("control/up");
    static readonly Sprite Down = Sprite.Icon("control/down");

    public override bool LeadsAway => true;

    public int toIndoorLayer;
    public Label textMoveIndoor = null!;
    Image way = null!;
    SceneObject sign = null!;

    public static readonly Template<MoveIndoorLayerAreaController> Template = new(
        stairs => new SceneObject(
            "Stairs",
            stairs.sign = WorldProps.Sign(
                DownSignHeight,
                Kit.Pill(
                    Kit.Icon("action/stairs"),
                    stairs.way = Kit.Icon("control/up", Theme.SmallIcon),
                    stairs.textMoveIndoor = Kit.Label(TextStyle.Value)
                )
            ),
            stairs.flight = TriggerPoint.Box(
                0.9f,
                Depth,
                stairs.StartInteractingArea,
                stairs.StopInteractingArea
            )
        )
    );

    /// <summary>How far the stairs' zone reaches on beyond their foot, over the flight up to the wall at its end.</summary>
    const float OverFlight = 1.3f;

    TriggerPoint flight = null!;

    // One who comes onto the stairs while the way on is held, as while the quest's card swings by, goes as soon
    // as it is free, even from the last step against the wall, rather than having to step off and on again.
    protected override void OnCreate() => flight.onStay = StartInteractingArea;

    /// <summary>The sign names the floor that the stairs lead to, so it says which way that is from here.</summary>
    public override void InitIndoor(SpecialAreaDataConfig specialArea)
    {
        base.InitIndoor(specialArea);
        toIndoorLayer = specialArea.value3;
        textMoveIndoor.Text = $"{toIndoorLayer + 1}{PocketUtils.GetOrdinalNumber(toIndoorLayer)}";
        bool goesUp = toIndoorLayer > Hub.worldMapController.CurrentRoomLayer;
        way.Sprite = goesUp ? Up : Down;
        sign.LocalPosition = sign.LocalPosition.WithY(goesUp ? UpSignHeight : DownSignHeight);

        // A flight up rises north from its foot to the wall, and one down falls south.
        var zone = flight.Object.Get<BoxCollider>()!;
        zone.Size = zone.Size with { Z = Depth + OverFlight };
        zone.Center = zone.Center with { Z = (goesUp ? 1 : -1) * OverFlight / 2 };
    }

    public void StartInteractingArea()
    {
        Hub.TargetRoomLayer = toIndoorLayer;
        if (Hub.guiManager.showingQuest || Hub.IsTravelling)
            return;
        AudioManager.Instance.PlaySoundOpenDoor();
        Hub.LoadTargetRoomLayer(isUsingElevator: false);
    }

    public void StopInteractingArea() => Home.goToLayerBtn.SetActive(false);
}
