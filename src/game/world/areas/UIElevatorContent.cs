/*
 * Wraps a bare Kit layer that the elevator area calls on as the player comes and goes.
 */
namespace Vexlor.Game.World;

// TODO: declared only
public sealed partial class UIElevatorContent : Component
{
    public static readonly Template<UIElevatorContent> Template = new(_ => Kit.Layer());

    public void Init(int mapID, int indoorID, int indoorLayer) { }

    public void DoShow() { }

    public void DoHide() { }

    public void SetHide() => SetActive(false);
}
