namespace Vexlor.Game.World;

/// <summary>The stairs to another floor.</summary>
public sealed class MoveIndoorLayerAreaController : SpecialArea
{
    public override bool LeadsAway => true;

    public int toIndoorLayer;
    public Label textMoveIndoor = null!;

    public static readonly Template<MoveIndoorLayerAreaController> Template = new(
        stairs => new SceneObject(
            "Stairs",
            WorldProps.Sign(
                1.5f,
                Kit.Pill(
                    Kit.Icon("action/stairs"),
                    stairs.textMoveIndoor = Kit.Label(TextStyle.Value)
                )
            ),
            TriggerPoint.Box(0.9f, 0.7f, stairs.StartInteractingArea, stairs.StopInteractingArea)
        )
    );

    public override void InitIndoor(SpecialAreaDataConfig specialArea)
    {
        base.InitIndoor(specialArea);
        toIndoorLayer = specialArea.value3;
        textMoveIndoor.Text = $"{toIndoorLayer + 1}{PocketUtils.GetOrdinalNumber(toIndoorLayer)}";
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
