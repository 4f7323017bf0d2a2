namespace Vexlor.Game.World;

/// <summary>One floor's button in the elevator.</summary>
public sealed class UIElevatorFloorComponent : Component
{
    Image imageIndicator = null!;
    Label textFloor = null!;

    /// <summary>Beside the name of a floor that cannot be chosen: why.</summary>
    Image imageState = null!;
    static readonly Sprite Here = Sprite.Icon("control/pin");
    static readonly Sprite Shut = Sprite.Icon("control/lock");
    Button btnInteract = null!;
    int _indoorLayer;

    public static readonly Template<UIElevatorFloorComponent> Template = new(floor =>
        Kit.Stack(
            floor.btnInteract = Kit.Button(
                    Tone.Info,
                    floor.OnButton_GoToLayer,
                    Kit.Row(
                            floor.imageState = Kit.Picture(Theme.SmallIcon).Hidden(),
                            floor.textFloor = Kit.Label(TextStyle.Button).OneLine()
                        )
                        .Gap(Theme.SmallGap / 2)
                )
                .MinSize(height: Theme.ButtonHeight)
                .Grow(),
            floor.imageIndicator = Kit.Icon("npc/quest", Theme.SmallIcon)
                .Named("Quest floor")
                .Pin(Anchor.TopLeft, -Theme.SmallGap / 2, Theme.SmallGap / 2)
                .Pulsing()
        )
    );

    /// <summary>
    /// Greyed, the floor that the player stands on and one that is shut would look alike: the one has a pin
    /// beside its name, as the map marks where the player is, and the other a lock.
    /// </summary>
    public void Init(int indoorLayer, bool canInteract, Sprite sprite, bool isPlayerFloor = false)
    {
        _indoorLayer = indoorLayer;
        btnInteract.Image!.Sprite = sprite;
        btnInteract.Interactable = canInteract;
        textFloor.Text = $"{indoorLayer + 1}{PocketUtils.GetOrdinalNumber(indoorLayer)}";
        imageState.Sprite = isPlayerFloor ? Here : Shut;
        imageState.SetActive(isPlayerFloor || !canInteract);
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
