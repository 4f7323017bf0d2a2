namespace Vexlor.Game.Home;

// TODO: declared only
public class CollectRewardPopup : Component
{
    public static readonly Template<CollectRewardPopup> Template = new(_ => Kit.Layer());

    public void Show(CollectRewardPopUptype collectRewardPopUptype, Item[] datas) { }

    public record struct Item(
        bool isMonster,
        int data0,
        int data1,
        AssetsSO.BagAssetType bagAssetType
    );
}
