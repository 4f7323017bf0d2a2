namespace Vexlor.Game.Data;

/// <summary>One pack of the shop, or one step of a group of packs.</summary>
public sealed class IAPPackDataRuntime
{
    public string packageName = "";
    public bool isGroup;
    public int packIndex;

    /// <summary>The current step of a looping price; -1 before the first period.</summary>
    public int priceIndex = -1;
    public int buyCount;

    /// <summary>Purchases within the current period.</summary>
    public int buyInTimeSpan;
    public string resetDateTime = "";

    /// <summary>When the current period ends.</summary>
    public DateTime ResetDateTime
    {
        get => DateText.Read(resetDateTime);
        set => resetDateTime = DateText.Write(value);
    }

    public bool CanBuy(bool canBuyMultipleTime, bool isToDate, DateTime currentDate) =>
        (canBuyMultipleTime || buyCount == 0) && (!isToDate || currentDate < ResetDateTime);

    public bool CanBuyGroup(bool isRecharge, int totalBuyTime) =>
        !isRecharge || buyCount < totalBuyTime;

    /// <summary>Moves on to the next price once the period is over. Only groups limit purchases by period.</summary>
    public void AdvancePeriod(DateTime today, int[] periodDays)
    {
        if (ResetDateTime > today)
            return;

        if (isGroup)
            buyInTimeSpan = 0;
        priceIndex = priceIndex + 1 < periodDays.Length ? priceIndex + 1 : 0;
        ResetDateTime = today.AddDays(periodDays[priceIndex]);
    }
}
