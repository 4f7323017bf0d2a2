namespace Vexlor.Game.Data;

public class LabelReferenceAssetSO
{
    /// <summary>One entry for each world that the game has.</summary>
    public List<LabelReferenceInMap> listMap = [];
}
