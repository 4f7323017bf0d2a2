namespace Vexlor.Game.Data;

/// <summary>A pack that is sold for the game's own currency.</summary>
public class IACPackDataAssetSO
{
    public AssetReference<ITemplate<Component>> iacPackTabReference;
}
