namespace Vexlor.Game.World;

/// <summary>One floor's button in the elevator.</summary>
public sealed class UIElevatorFloorComponent : Component
{
    Image imageIndicator = null!;
    Label textFloor = null!;
    Button btnInteract = null!;
    int _indoorLayer;

    public static readonly Template<UIElevatorFloorComponent> Template = new(floor =>
        Kit.Stack(
            floor.btnInteract = Kit.Button(
                    Tone.Info,
                    floor.OnButton_GoToLayer,
                    floor.textFloor = Kit.Label(TextStyle.Button).OneLine()
                )
                .MinSize(height: Theme.ButtonHeight)
                .Grow(),
            floor.imageIndicator = Kit.Icon("npc/quest", Theme.SmallIcon)
                .Named("Quest floor")
                .Pin(Anchor.TopLeft, -Theme.SmallGap / 2, Theme.SmallGap / 2)
                .Pulsing()
        )
    );

    public void Init(int indoorLayer, bool canInteract, Sprite sprite)
    {
        _indoorLayer = indoorLayer;
        btnInteract.Image!.Sprite = sprite;
        btnInteract.Interactable = canInteract;
        textFloor.Text = $"{indoorLayer + 1}{PocketUtils.GetOrdinalNumber(indoorLayer)}";
    }

    public void SetIndicatorQuest(bool isMarked) => imageIndicator.SetActive(isMarked);

    public void OnButton_GoToLayer()
    {
        var hub = GameplaySceneManager.Instance;
        if (hub.IsTravelling)
            return;
        hub.TargetRoomLayer = _indoorLayer;
        hub.LoadTargetRoomLayer(isUsingElevator: true);
    }
}
