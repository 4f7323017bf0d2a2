/*
 * Shows a scrolling grid of monster cards that OnEnable fills afresh each time the panel is turned
 * on, so changes made while it was hidden appear.
 */
namespace Zel;

/// <summary>Lays out every monster that the player owns.</summary>
public sealed class ReleaseMonsterPanel : Component
{
    public CollectionGrid cardRoot = null!;

    public static readonly Template<ReleaseMonsterPanel> Template = new(panel =>
        Kit.Screen(
            "Your_monsters",
            panel.ExitPanel,
            Kit.Tray(
                Kit.Scroll(panel.cardRoot = new CollectionGrid().Gap(Theme.Gap, 26).Padding(0, 12))
                    .Grow()
            ),
            footer: Kit.Space()
        )
    );

    public List<MonsterCardPickup> monsterCards => cardRoot.Cards;

    public void InitMonsterCards() => cardRoot.Show(lineUp: []);

    public void ClearCard() => cardRoot.Clear();

    /// <summary>
    /// Only hides the panel; the cards stay in the grid until ClearCard or the next fill.
    /// </summary>
    public void ExitPanel() => SetActive(false);

    protected override void OnEnable() => InitMonsterCards();
}
