namespace Vexlor.Game.Data;

/// <summary>Why the player's progress could not be loaded, and the ways on. Nothing is saved until one succeeds.</summary>
/// <param name="MessageKey">The interface text that explains it.</param>
/// <param name="StartNewGame">Offered only for a damaged save, whose files it sets aside and keeps.</param>
public sealed record LoadProblem(string MessageKey, Action Retry, Action? StartNewGame = null)
{
    public const string SaveDamaged = "Save_damaged";
    public const string SaveUnreadable = "Save_unreadable";
    public const string ServerRefused = "Save_not_received";
}
