namespace Vexlor.Game.World;

/// <summary>The player stands at a locked door while its puzzle is on the screen.</summary>
public sealed class ConnectingState : IState
{
    public UnlockableDoor _unlockableDoor = null!;

    public void SetCurrentUnlockableDoor(UnlockableDoor door) => _unlockableDoor = door;

    public void OnBegin()
    {
        var gui = GameplaySceneManager.Instance.guiManager;
        gui.ShowNodeConnectScreen(() =>
            gui.NodeConnectScreen.SetActionOnWin(_unlockableDoor.OnWin, _unlockableDoor.id)
        );
    }
}
