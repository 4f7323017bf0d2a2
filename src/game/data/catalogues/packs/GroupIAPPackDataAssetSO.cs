namespace Vexlor.Game.Data;

/// <summary>Several packs that share one card.</summary>
public class GroupIAPPackDataAssetSO
{
    public string packageName = "";
    public GroupIAPPackPriceConfig[] groupPriceConfigs = [];
    public AssetReference<ITemplate<Component>> groupIapPackTabReference;
}
