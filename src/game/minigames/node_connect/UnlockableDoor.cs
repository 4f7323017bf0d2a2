namespace Vexlor.Game.Minigames;

// TODO: declared only
public sealed class UnlockableDoor : MapObject
{
    public static readonly Template<UnlockableDoor> Template = new(_ => new SceneObject("Door"));

    public int id;

    public bool InitInIndoor(
        UnlockableDoorDataConfig config,
        IndoorDataRuntime floor,
        Action<UnlockableDoor> onUnlockDoor
    ) => true;

    public void OnWin() { }
}
