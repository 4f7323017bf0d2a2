/*
 * Shows one form of a species as a tile in a grid, veiled until the player has recorded that form.
 * Init or InitAsAvatarIcon stores the card's place, species and callbacks, and Refresh then draws
 * the tile from them and from the player's bag. The form is the place modulo three, so place 7
 * shows form 1. A negative place means an empty card, which is hidden and ignores taps.
 */
namespace Vexlor.Game.Home;

/// <summary>One form of one species. A grid has three cards to a species, so a card's place tells its form.</summary>
public sealed class BagPocketCardPanel : BagCardCommonPanel
{
    const int Forms = MonsterAsset.Forms;

    public UiElement locker = null!;
    MonsterTile tile = null!;
    UiElement hightLight = null!;
    Action<int, int>? _onClickCard;
    AccountIconSelectPanel? owner;

    /// <summary>
    /// The tile's own parts are handed to the fields inherited from the base card, so that code
    /// written against those fields works on this tile.
    /// </summary>
    public static readonly Template<BagPocketCardPanel> Template = new(panel =>
    {
        var tile = panel.tile = Kit.MonsterTile();
        (panel.card, panel.icon, panel.nameText) = (tile, tile.Portrait, tile.Level);
        panel.selected = panel.hightLight = tile.Selection;
        tile.FixedWidth = null;
        tile.Rank.SetActive(false);
        tile.With(panel.locker = Kit.Veil());
        // The veil goes directly after the portrait among the tile's children, ahead of those that
        // follow it.
        panel.locker.SiblingIndex = tile.Portrait.SiblingIndex + 1;
        return Kit.Tappable(panel.OnClick_Select, tile).Named("Dex card");
    });

    public int MonsterID { get; private set; }

    /// <summary>The form, 0 to 2.</summary>
    public int MonsterLevel => id % Forms;

    /// <summary>The species of a grid: those that the player has met come first.</summary>
    public static List<MonsterDataConfig> SpeciesInOrder(int type = TypeFilter.All)
    {
        // True sorts above false in a descending order, and the sort is stable, so met and unmet
        // species each keep the order of the config table.
        var (tables, bag) = (DataConfigManager.Instance, DataRuntimeManager.Instance.UserData.Bag);
        return
        [
            .. tables
                .monsterDataConfigs.Where(species =>
                    TypeFilter.Admits(type, tables.GetMonsterType(species.id))
                )
                .OrderByDescending(species => bag.HasMonsterDex(species.id)),
        ];
    }

    /// <param name="onClickCard">Is told the species and the form.</param>
    public void Init(int _id, int _monsterID, Action<int, int>? onClickCard) =>
        InitAsAvatarIcon(_id, _monsterID, onClickCard, owner: null);

    /// <summary>
    /// The species is passed in and not derived from the place, because a filtered or sorted grid
    /// breaks any fixed link between the two. The place must still line up with the form.
    /// </summary>
    public void InitAsAvatarIcon(
        int _id,
        int _monsterID,
        Action<int, int>? onClickCard,
        AccountIconSelectPanel? owner
    )
    {
        (id, MonsterID, _onClickCard, this.owner) = (_id, _monsterID, onClickCard, owner);
        Refresh();
    }

    /// <summary>
    /// Reads the dex afresh, so calling it again is enough to lift the veil once a form has been
    /// recorded.
    /// </summary>
    public void Refresh()
    {
        card.SetActive(id >= 0);
        if (id < 0)
            return;

        var tables = DataConfigManager.Instance;
        tile.Show(
            AssetsSO.Instance.GetMonsterAsset(MonsterID).icons[MonsterLevel],
            tables.GetMonsterType(MonsterID),
            tables.GetMonsterTier(MonsterID),
            rank: 0,
            tables.GetMonsterDataConfig(MonsterID).names[MonsterLevel]
        );
        // This asks about the exact form, unlike the sorting above, so a species that comes first
        // can still have veiled cards.
        locker.SetActive(
            !DataRuntimeManager.Instance.UserData.Bag.HasMonsterDex(MonsterID, MonsterLevel)
        );
    }

    public void OnClick_Select()
    {
        if (id < 0 || blur)
            return;
        // A veiled card reports its tap too; the receiver has to check whether the form is known.
        _onClickCard?.Invoke(MonsterID, MonsterLevel);
        owner?.ChangeHighLight(this);
    }

    public void ShowHighLight() => hightLight.SetActive(true);

    public void HideHighLight() => hightLight.SetActive(false);
}
