/*
 * Reads a chest's state afresh from its saved record and its pack definition at each call. It
 * holds only the pack key, so a card and an offer with the same key agree without telling each
 * other.
 */
namespace Vexlor.Game.Shop;

/// <summary>A chest that opens for free a few times a day, for its card and its offer alike.</summary>
public sealed record TimedChest(string packKey)
{
    public TimerChestPackDataAssetSO Definition =>
        DatasSO.Instance.shopIAPDataAssetsSO.dictionaryChestTimerPack[packKey];

    public bool IsReady => Record.openFree;

    public bool IsRecharging => !IsReady && Record.openInDayCount < OpeningsPerDay;

    public TimeSpan TimeLeft => Record.NextOpenDateTime - RealTimeCounter.Now;

    public string OpeningsLeft => $"({OpeningsPerDay - Record.openInDayCount}/{OpeningsPerDay})";

    /// <summary>
    /// There is one recharge time for each opening: five entries, with two used, show as (3/5).
    /// </summary>
    int OpeningsPerDay => Definition.rechargeMinutes.Length;

    ChestTimerPackDataRunTime Record =>
        DataRuntimeManager.Instance.IAPData.GetChestTimerPackDataRuntime(packKey);

    public void OpenFree(ChestType grade)
    {
        Record.UseFreeOpening(RealTimeCounter.Now, Definition.rechargeMinutes);
        DataRuntimeManager.Instance.OtherData.NotifyShopIAPBoxTab = false;
        Boxes.Open(grade);
    }
}
