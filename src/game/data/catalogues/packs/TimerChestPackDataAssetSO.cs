namespace Vexlor.Game.Data;

/// <summary>A chest that opens for free a few times a day.</summary>
public class TimerChestPackDataAssetSO : ChestPackDataAssetSO
{
    public string packageName = "";
    public ChestType chestType;

    /// <summary>The wait before each of the day's free openings.</summary>
    public int[] rechargeMinutes = [];
    public AssetReference<ITemplate<Component>> offerPopup;
}
