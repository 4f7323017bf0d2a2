namespace Vexlor.Game.Minigames;

/// <summary>
/// A locked door indoors, opened for good by winning its puzzle. The puzzle comes with the minigames: until
/// then its screen is not registered, and the door's button shows the coming-soon popup.
/// </summary>
public sealed class UnlockableDoor : MapObject
{
    public static readonly Template<UnlockableDoor> Template = new(_ => new SceneObject("Door"));

    public int id;

    UnlockableDoorDataRuntime _runtimeData = null!;
    Action<UnlockableDoor>? _onUnlockDoor;

    /// <returns>False when it was opened before, and has gone back to the pool.</returns>
    public bool InitInIndoor(
        UnlockableDoorDataConfig config,
        IndoorDataRuntime floor,
        Action<UnlockableDoor> onUnlockDoor
    )
    {
        (id, _onUnlockDoor) = (config.id, onUnlockDoor);
        _runtimeData = floor.GetUnlockableDoorDataRuntime(id);
        if (_runtimeData.isUnlock)
        {
            Pool.Despawn(this);
            return false;
        }

        (Object.LocalPosition, Object.LocalEulerAngles) = (
            config.localPosition,
            config.localRotation
        );
        return true;
    }

    public void OnWin()
    {
        Home.connectBtn.SetActive(false);
        _runtimeData.isUnlock = true;
        Pool.Despawn(this);
        _onUnlockDoor?.Invoke(this);
    }
}
