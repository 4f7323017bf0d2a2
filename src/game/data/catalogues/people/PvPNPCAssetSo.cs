namespace Vexlor.Game.Data;

/// <summary>The bodies of arena opponents, by the outfit that they wear.</summary>
public class PvPNPCAssetSo
{
    public Dictionary<int, ITemplate<EnemyController>> NPCsDict = [];

    /// <summary>An outfit that this version does not know is shown as the default one.</summary>
    public ITemplate<EnemyController> GetNPCModel(int id) =>
        NPCsDict.GetValueOrDefault(id) ?? NPCsDict[EquipmentIds.DefaultMaleOutfit];
}
