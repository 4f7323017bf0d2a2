namespace Vexlor.API;

public struct DailyData()
{
    /// <summary>Until the next day begins.</summary>
    public long downTimeSeconds;

    /// <summary>The server's date, as "yyyy-MM-d".</summary>
    public string currentDate = "";
}
