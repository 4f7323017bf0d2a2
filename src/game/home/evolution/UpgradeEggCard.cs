namespace Vexlor.Game.Home;

/// <summary>An egg of one element, or a piece of one, as a card that can be marked.</summary>
public sealed class UpgradeEggCard : Component
{
    ItemTile card = null!;

    public enum CardType
    {
        Egg,
        Piece,
    }

    public static readonly Template<UpgradeEggCard> Template = new(view =>
        Kit.Stack(view.card = Kit.Tile())
    );

    public CardType type { get; private set; }

    /// <summary>The element; negative for an empty place.</summary>
    public int id { get; private set; }

    public bool init { get; private set; }

    public static Sprite IconOf(CardType type, int element) =>
        AssetsSO
            .Instance.GetItemAsset(
                ItemIds.FirstEgg + element + (type == CardType.Piece ? ItemIds.FragmentOffset : 0)
            )
            .icon;

    public void Init(CardType _type, int _id)
    {
        (type, id, init) = (_type, _id, true);
        card.SetActive(id >= 0);
        if (id >= 0)
            card.Show(IconOf(type, id));
        Unselect();
    }

    public void Select() => card.Selection.SetActive(true);

    public void Unselect() => card.Selection.SetActive(false);

    protected override void OnDisable() => init = false;
}
