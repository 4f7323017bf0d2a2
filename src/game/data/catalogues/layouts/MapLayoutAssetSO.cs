namespace Vexlor.Game.Data;

/// <summary>What the keys of outdoor and battle layouts stand for.</summary>
public class MapLayoutAssetSO
{
    public Dictionary<MapLayoutType, MapLayoutTileAssetSO> mapTileLayoutDictionary = [];
    public Dictionary<MapLayoutType, MapLayoutDecorAssetSO> mapDecorLayoutDictionary = [];
    public Sky skybox = Sky.Day;

    /// <summary>A surface of open water, one unit square.</summary>
    public ITemplate<Component> water = null!;
}
