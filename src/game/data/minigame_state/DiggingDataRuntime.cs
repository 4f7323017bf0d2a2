namespace Vexlor.Game.Data;

public sealed class DiggingDataRuntime
{
    /// <summary>Empty until the digging scene is first entered.</summary>
    public DiggingSiteData[] diggingSiteDatas = [];

    /// <summary>Today's digs, which set the price of the next.</summary>
    public int diggingTime;
    public bool hasPlayed;
}
