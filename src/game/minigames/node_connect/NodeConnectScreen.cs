namespace Vexlor.Game.Minigames;

/// <summary>
/// The puzzle that opens a locked door. It comes with the minigames: until then no screen is registered for
/// it, so the door's button shows the coming-soon popup and this view is never opened.
/// </summary>
public sealed class NodeConnectScreen : BaseScreen
{
    /// <summary>Names the door whose puzzle to load; <paramref name="onWin"/> is for when it is solved.</summary>
    public void SetActionOnWin(Action onWin, int doorID) { }
}
