namespace Vexlor.API;

public struct WeeklyData()
{
    /// <summary>Until the next week begins.</summary>
    public long downTimeSeconds;

    /// <summary>The server's date, as "yyyy-MM-d".</summary>
    public string currentDate = "";
}
