/*
 * Holds only the reference to a group's tab, without prices or contents.
 */
namespace Vexlor.Game.Data;

public class GroupIACPackDataAssetSO
{
    public AssetReference<ITemplate<Component>> groupIacPackTabReference;
}
