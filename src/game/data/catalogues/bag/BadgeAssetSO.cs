/*
 * Holds the badges in a list whose positions serve as their ids.
 */
namespace Vexlor.Game.Data;

public class BadgeAssetSO
{
    public List<BadgesAsset> badgesAssets = [];
}
