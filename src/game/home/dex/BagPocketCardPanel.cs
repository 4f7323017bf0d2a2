namespace Vexlor.Game.Home;

// TODO: declared only
public sealed partial class BagPocketCardPanel : Component
{
    public static readonly Template<BagPocketCardPanel> Template = new(card =>
        Kit.Tappable(card.OnClick_Select, card.tile = Kit.MonsterTile()).Named("Dex card")
    );

    MonsterTile tile = null!;
    (int Species, int Form) shown;
    Action<int, int>? _onClickCard;
    AccountIconSelectPanel? owner;

    public int id { get; private set; }
    public int MonsterID => shown.Species;
    public bool blur { get; set; }

    public void Select() => ShowHighLight();

    public void Unselect() => HideHighLight();

    public void Init(int _id, int _monsterID, Action<int, int>? onClickCard) =>
        InitAsAvatarIcon(_id, _monsterID, onClickCard, null!);

    public void InitAsAvatarIcon(
        int _id,
        int _monsterID,
        Action<int, int>? onClickCard,
        AccountIconSelectPanel owner
    )
    {
        (shown, _onClickCard, this.owner) = ((_monsterID, _id % 3), onClickCard, owner);
        id = _id;
        Refresh();
    }

    public void Refresh()
    {
        // An id below 0 is a filler at the end of a grid.
        tile.SetActive(id >= 0);
        if (id < 0)
            return;

        var config = DataConfigManager.Instance;
        var (species, form) = shown;
        tile.Show(
            AssetsSO.Instance.GetMonsterAsset(species).icons[form],
            config.GetMonsterType(species),
            config.GetMonsterTier(species),
            0,
            config.GetMonsterDataConfig(species).names[form]
        );
    }

    public void OnClick_Select()
    {
        _onClickCard?.Invoke(shown.Species, shown.Form);
        owner?.ChangeHighLight(this);
    }

    public void ShowHighLight() => tile.Selection.SetActive(true);

    public void HideHighLight() => tile.Selection.SetActive(false);
}
