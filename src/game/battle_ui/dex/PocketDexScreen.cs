/*
 * Fills a scrolling grid with one card per monster form and shows the chosen one in the detail
 * panel above it. Enabling the screen returns the old cards to the pool, spawns new ones and
 * selects the first that accepts selection. Taps go through SelectPocket, which keeps
 * pocketSelected and the card's highlight in step. Disabling only drops the selection, so the
 * cards stay listed until the next enable.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>Every form of every species in a grid, under the details of the one selected.</summary>
public sealed class PocketDexScreen : Component
{
    const int Forms = MonsterAsset.Forms;
    const float DetailHeight = 1080;

    public BagPocketDexPanel pocketdexPanel = null!;
    public Grid content = null!;
    public BagPocketCardPanel? pocketSelected;
    public readonly List<BagPocketCardPanel> pocketCards = [];

    public static readonly Template<PocketDexScreen> Template = new(screen =>
        Kit.Screen(
            "Pocket_dex",
            screen.OnClick_Back,
            Kit.Column(
                Framed(screen.pocketdexPanel = BagPocketDexPanel.Compact.Build()),
                Kit.Tray(Kit.Scroll(screen.content = Kit.Grid(4).Gap(Theme.SmallGap)).Grow()).Grow()
            ),
            footer: Kit.Space()
        )
    );

    public void SelectPocketDexPanel()
    {
        ClearAllCard();
        LoadPocketCards();
    }

    public void ClearAllCard()
    {
        // Comes before the despawn, so that no card goes back to the pool still highlighted.
        Unselect();
        pocketCards.ForEach(card => Pool.Despawn(card));
        pocketCards.Clear();
    }

    public void LoadPocketCards()
    {
        var species = Config.monsterDataConfigs;
        int forms = species.Count * Forms;
        // Places past the last form get id -1 and no tap handler, and only fill out the grid.
        for (int place = 0; place < Zel.CollectionGrid.PlacesFor(forms); place++)
        {
            var card = Pool.Spawn(BagPocketCardPanel.Template, content);
            pocketCards.Add(card);
            // With three forms, place 7 would be species 2, form 1.
            if (place < forms)
                card.Init(place, species[place / Forms].id, (_, _) => SelectPocket(card));
            else
                card.Init(-1, -1, null);

            // SelectPocket leaves this null for a blurred card, so the loop tries the next.
            if (pocketSelected is null)
                SelectPocket(card);
        }
    }

    public void SelectPocket(BagPocketCardPanel card)
    {
        // Runs before the check, so tapping a blurred card still clears the old selection.
        Unselect();
        if (card.id < 0 || card.blur)
            return;

        pocketSelected = card;
        card.Select();
        pocketdexPanel.Init(card.MonsterID, card.id % Forms);
    }

    public void OnClick_Back()
    {
        Hub.guiManager.ShowHomeScreen();
        Speaker.PlaySoundBtnClose();
    }

    protected override void OnEnable() => SelectPocketDexPanel();

    protected override void OnDisable() => Unselect();

    // Drawn at half its size, as a whole page made small, its lore and levels could not be read.
    static Stack Framed(SceneObject page) =>
        Kit.Stack(Kit.Stack(page).Masked().Fill(), new Image(Skins.Selection).Fill(-14))
            .Height(DetailHeight);

    void Unselect()
    {
        pocketSelected?.Unselect();
        pocketSelected = null;
    }
}
