namespace Vexlor.Game.Data;

/// <summary>A shop chest that opens for free a few times a day.</summary>
public sealed class ChestTimerPackDataRunTime
{
    public string packageName = "";
    public int openInDayCount;
    public string nextOpenDateTime = "";
    public string resetDateTime = "";
    public bool openFree;

    /// <summary>The day whose openings are being counted.</summary>
    public DateTime ResetDateTime
    {
        get => DateText.Read(resetDateTime);
        set => resetDateTime = DateText.Write(value);
    }

    /// <summary>The end of the wait. It is kept apart from the day, which a wait past midnight must not move.</summary>
    public DateTime NextOpenDateTime
    {
        get => DateText.Read(nextOpenDateTime);
        set => nextOpenDateTime = DateText.Write(value);
    }

    public void UseFreeOpening(DateTime now, int[] rechargeMinutes)
    {
        openFree = false;
        if (++openInDayCount < rechargeMinutes.Length)
            NextOpenDateTime = now.AddMinutes(rechargeMinutes[openInDayCount]);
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
