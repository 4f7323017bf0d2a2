/*
 * Builds a plain layer from its template, and SetUp leaves that layer unchanged.
 */
namespace Vexlor.Game.Home;

// TODO: declared only
public partial class RewardFlyUI : Component
{
    public static readonly Template<RewardFlyUI> Template = new(_ => Kit.Layer());

    public void SetUp(AssetsSO.BagAssetType type, Vector3 startPoint, Vector3 endPoint) { }
}
