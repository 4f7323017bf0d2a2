namespace Vexlor.Game.Data;

/// <summary>A shop chest that opens for free a few times a day.</summary>
public sealed class ChestTimerPackDataRunTime
{
    public string packageName = "";
    public int openInDayCount;

    /// <summary>Always empty, but kept in the saved form.</summary>
    public string nextOpenDateTime = "";
    public string resetDateTime = "";
    public bool openFree;

    public DateTime ResetDateTime
    {
        get => DateText.Read(resetDateTime);
        set => resetDateTime = DateText.Write(value);
    }

    /// <summary>The same stored time as <see cref="ResetDateTime"/>: its date is also the day being counted.</summary>
    public DateTime NextOpenDateTime
    {
        get => ResetDateTime;
        set => ResetDateTime = value;
    }

    /// <returns>Whether a free opening has just become available.</returns>
    public bool Recharge(DateTime now, int opensPerDay)
    {
        if (ResetDateTime < now.Date)
        {
            openInDayCount = 0;
            ResetDateTime = now.Date;
        }
        else if (openFree || openInDayCount >= opensPerDay || NextOpenDateTime > now)
        {
            return false;
        }

        openFree = true;
        return true;
    }
}
