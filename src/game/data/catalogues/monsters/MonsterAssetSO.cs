namespace Vexlor.Game.Data;

public class MonsterAssetSO
{
    /// <summary>One star for each band of five ranks.</summary>
    public Sprite[] rankIcons = [];
    public Dictionary<int, MonsterAsset> dictionaryMonsterAsset = [];
}
