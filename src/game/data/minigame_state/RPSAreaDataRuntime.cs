namespace Vexlor.Game.Data;

/// <summary>Rock-paper-scissors.</summary>
public sealed class RPSAreaDataRuntime
{
    public int winCount;

    /// <summary>The first match of the day, which the player always wins, is still to come.</summary>
    public bool firstTimeInDay;
    public bool hasPlayed;
}
