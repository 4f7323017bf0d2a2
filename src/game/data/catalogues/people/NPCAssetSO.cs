/*
 * Keeps figures by id and, separately, a controller template for each kind of behaviour.
 */
namespace Vexlor.Game.Data;

public class NPCAssetSO
{
    public Dictionary<int, NPCAsset> dictionaryNPCAsset = [];
    public Dictionary<NPCType, ITemplate<NpcController>> dictionaryNPCController = [];
}
