namespace Vexlor.Game.Data;

/// <summary>The flags that the server keeps for a player.</summary>
public class ConfigData
{
    public int playerId;
    public bool noAds;

    /// <summary>Opens the debug tools.</summary>
    public bool debug;

    /// <summary>Shows the game-speed button.</summary>
    public bool xSpeed;
    public API.MTut monopoly = new();
    public API.MTut halloween = new();
    public EventConfig eventConfig = new();
}
