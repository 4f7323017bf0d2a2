/*
 * Lets a host treat several cards as one by passing Init and ReInit on to each member. Shelve must
 * run first, as it fills the member list; until then both calls reach nobody.
 */
namespace Vexlor.Game.Shop;

/// <summary>A shelf of small cards that its host treats as one.</summary>
public abstract class GroupPacksUI : BasePackUI
{
    const int Columns = 3;

    BasePackUI[] members = [];

    public override void Init(
        Action<BasePackUI, string, bool>? onCompletePack,
        AssetReference<ITemplate<Component>> assetRef
    )
    {
        base.Init(onCompletePack, assetRef);
        foreach (var member in members)
            member.Init(onCompletePack, assetRef);
    }

    public override void ReInit()
    {
        foreach (var member in members)
            member.ReInit();
    }

    protected Image Shelve(string titleKey, string icon, IEnumerable<Component> cards)
    {
        // Copied once because the sequence may build cards as it is read; reading it again could
        // put different cards on the grid from those in members.
        Component[] all = [.. cards];
        members = [.. all.OfType<BasePackUI>()];
        return ShopKit.Shelf(
            titleKey,
            icon,
            Kit.Grid(Columns, [.. all.Select(card => card.Object)])
        );
    }
}
