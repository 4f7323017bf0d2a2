namespace Vexlor.Game.Data;

/// <summary>What the room keys of indoor layouts stand for.</summary>
public class IndoorLayoutAssetSO
{
    public Dictionary<IndoorLayoutType, IndoorGameObjectAssetSO> indoorLayoutGameObjectDictionary =
    [];
    public Sky skybox = Sky.Night;
}
