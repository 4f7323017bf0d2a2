namespace Vexlor.Game.Data;

/// <summary>What has been bought in the shop, and when each offer turns over.</summary>
public sealed class IAPDataRuntime
{
    public const int SinglePackIndex = -1;

    public List<IAPPackDataRuntime> listIapPackDataRuntime = [];
    public List<ChestTimerPackDataRunTime> listChestPackDataRuntime = [];

    /// <summary>The store's payments whose goods this save holds, so that none is granted twice.</summary>
    public List<string> listGrantedTransactions = [];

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
}
