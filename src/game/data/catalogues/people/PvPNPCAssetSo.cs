namespace Vexlor.Game.Data;

/// <summary>The bodies of arena opponents, by the outfit that they wear.</summary>
public class PvPNPCAssetSo
{
    /// <summary>A computer rival's skin is this plus its avatar's id.</summary>
    public const int FirstRivalSkin = 200;

    public Dictionary<int, ITemplate<EnemyController>> NPCsDict = [];

    /// <summary>An outfit that this version does not know is shown as the default one.</summary>
    public ITemplate<EnemyController> GetNPCModel(int id) =>
        NPCsDict.GetValueOrDefault(id) ?? NPCsDict[EquipmentIds.DefaultMaleOutfit];
}
