/*
 * Gathers a floor's room model, music, colliders, people, trigger areas and objects as plain data.
 * Each list starts empty and the room model starts as a blank one, so a newly made floor can be
 * gone through without null checks.
 */
namespace Vexlor.Game.World;

/// <summary>One floor of a building, as its layout file holds it.</summary>
public class IndoorLayoutDataConfig
{
    public IndoorGameObjectDataConfig indoorLayoutGameObjectData = new();
    public IndoorMusicType indoorMusicType;
    public List<MapColliderDataConfig> indoorColliderDatas = [];
    public List<NPCDataConfig> npcDatas = [];
    public List<SpecialAreaDataConfig> specialAreaDatas = [];
    public List<CollectableBallDataConfig> collectableBallDatas = [];
    public List<CollectableChestDataConfig> collectableChestDatas = [];
    public List<BreakableChestDataConfig> breakableChestDatas = [];
    public List<UnlockableDoorDataConfig> unlockableDoorDatas = [];
}
