/*
 * Holds one digging site's reward and progress; a fresh instance starts as Normal.
 */
namespace Vexlor.Game.Data;

public sealed class DiggingSiteData
{
    public int rewardID;
    public DiggingSiteState diggingSiteState;
    public AssetsSO.BagAssetType bagAssetType;
    public int ammount;
    public string doneDiggingTime = "";
}
