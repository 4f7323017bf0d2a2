namespace Vexlor.Game.Minigames;

// TODO: declared only
public sealed class NodeConnectScreen : BaseScreen
{
    public void SetActionOnWin(Action onWin, int doorID) { }
}
