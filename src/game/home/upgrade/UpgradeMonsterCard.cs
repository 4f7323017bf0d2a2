/*
 * Shows one owned monster as a tappable tile, with a red dot while its next step can be paid for.
 * The template builds the tile, Init binds a record and a tap handler to it, and Refresh redraws
 * it from that record, so Init has to come first.
 */
namespace Vexlor.Game.Home;

/// <summary>One owned monster in the upgrade screen's list.</summary>
public sealed class UpgradeMonsterCard : Component
{
    public MonsterTile card = null!;
    public Button button = null!;
    Image upgradeNotify = null!;
    Action<UpgradeMonsterCard>? _onClick;

    public static readonly Template<UpgradeMonsterCard> Template = new(cell =>
        cell.button = Kit.Tappable(
            cell.OnClick,
            cell.card = Kit.MonsterTile(OwnedMonsterViews.CardWidth),
            cell.upgradeNotify = Kit.RedDot().Pin(Anchor.BottomRight, 6, 14)
        )
    );

    public UserMonsterDataRuntime Data { get; private set; } = null!;

    public void Init(UserMonsterDataRuntime _data, Action<UpgradeMonsterCard> onClick)
    {
        (Data, _onClick) = (_data, onClick);
        Object.Name = $"Monster {Data.uniqueID}";
        Refresh();
    }

    public void Refresh()
    {
        card.Show(Data);
        // The choice is held by the screen, not the card, so a new choice shows only once the
        // cards are refreshed.
        card.Selection.SetActive(Data.uniqueID == UpgradeScreen.selectedUniqueID);
        upgradeNotify.SetActive(CheckMonsterUpgrade());
    }

    /// <summary>
    /// False for a monster that only an advert could level, since IsReady counts paid steps alone.
    /// </summary>
    public bool CheckMonsterUpgrade() => GrowthRules.IsReady(Data);

    public void OnClick() => _onClick?.Invoke(this);
}
