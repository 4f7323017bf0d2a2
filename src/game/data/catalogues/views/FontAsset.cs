namespace Vexlor.Game.Data;

/// <summary>
/// One way of setting text. All share the game's typeface, which borrows from the system whatever
/// characters it lacks.
/// </summary>
public sealed record FontAsset(bool IsOutlined, bool IsWorld);
