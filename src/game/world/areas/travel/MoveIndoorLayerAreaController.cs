namespace Vexlor.Game.World;

/// <summary>The stairs to another floor.</summary>
public sealed class MoveIndoorLayerAreaController : SpecialArea
{
    /// <summary>
    /// Low over the stairs' own steps: the player arriving from the floor that they lead to stands 1.5 beyond
    /// them, and the camera's slant would draw a higher sign across the player and the follower.
    /// </summary>
    const float SignHeight = 0.4f;

    static readonly Sprite Up = Sprite.Icon("control/up");
    static readonly Sprite Down = Sprite.Icon("control/down");

    public override bool LeadsAway => true;

    public int toIndoorLayer;
    public Label textMoveIndoor = null!;
    Image way = null!;

    public static readonly Template<MoveIndoorLayerAreaController> Template = new(
        stairs => new SceneObject(
            "Stairs",
            WorldProps.Sign(
                SignHeight,
                Kit.Pill(
                    Kit.Icon("action/stairs"),
                    stairs.way = Kit.Icon("control/up", Theme.SmallIcon),
                    stairs.textMoveIndoor = Kit.Label(TextStyle.Value)
                )
            ),
            TriggerPoint.Box(0.9f, 0.7f, stairs.StartInteractingArea, stairs.StopInteractingArea)
        )
    );

    /// <summary>The sign names the floor that the stairs lead to, so it says which way that is from here.</summary>
    public override void InitIndoor(SpecialAreaDataConfig specialArea)
    {
        base.InitIndoor(specialArea);
        toIndoorLayer = specialArea.value3;
        textMoveIndoor.Text = $"{toIndoorLayer + 1}{PocketUtils.GetOrdinalNumber(toIndoorLayer)}";
        bool goesUp = toIndoorLayer > Hub.worldMapController.CurrentRoomLayer;
        way.Sprite = goesUp ? Up : Down;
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
