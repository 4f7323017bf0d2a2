namespace Vexlor.Game.Data;

/// <summary>What has been bought in the shop, and when each offer turns over.</summary>
public sealed class IAPDataRuntime
{
    public const int SinglePackIndex = -1;

    public List<IAPPackDataRuntime> listIapPackDataRuntime = [];
    public List<ChestTimerPackDataRunTime> listChestPackDataRuntime = [];

    /// <summary>Whether this save holds the goods of one of the store's payments.</summary>
    public bool HasGranted(string transactionId) =>
        listIapPackDataRuntime.Exists(pack => pack.packageName == PaymentName(transactionId));

    /// <summary>Kept as a pack of its own, so that it is saved with the goods and the file needs no new key.</summary>
    public void MarkGranted(string transactionId) =>
        GetIAPPackDataRuntime(PaymentName(transactionId)).buyCount = 1;

    /// <summary>A pack outside a group has one record, whichever index is asked for.</summary>
    public IAPPackDataRuntime GetIAPPackDataRuntime(
        string packageName,
        bool isGroup = false,
        int packIndex = SinglePackIndex
    )
    {
        var index = isGroup ? packIndex : SinglePackIndex;
        return listIapPackDataRuntime.FindOrAdd(
            pack =>
                pack.packageName == packageName
                && pack.isGroup == isGroup
                && pack.packIndex == index,
            () =>
                new()
                {
                    packageName = packageName,
                    isGroup = isGroup,
                    packIndex = index,
                }
        );
    }

    public ChestTimerPackDataRunTime GetChestTimerPackDataRuntime(string packageName) =>
        listChestPackDataRuntime.FindOrAdd(
            chest => chest.packageName == packageName,
            () => new() { packageName = packageName }
        );

    static string PaymentName(string transactionId) => $"payment:{transactionId}";
}
