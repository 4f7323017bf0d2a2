/*
 * Lays out a screen that shows the kit's elements side by side, with made-up values and mostly
 * without actions. The template builds three pages, a tab for each, and a popup, and stores them
 * on the screen object so that the rest of the class can reach them. Buttons and Cards fill the
 * first two pages, and the third holds the list. The small helpers at the end keep the repeated
 * tiles, prices and labels alike.
 */
namespace Vexlor.Play;

partial class KitGallery
{
    public static readonly Template<KitGallery> Template = new(screen =>
    {
        // The list is assigned first because the third page wraps it in a tray on the next line.
        screen.List = Kit.List(KitGalleryRow.Template, cellHeight: 190);
        screen.pages = [Buttons().Grow(), Cards().Grow(), Kit.Tray(screen.List).Grow()];
        // The number given to ShowPage is a place in the pages array, so tabs and pages must stay
        // in the same order: 0 for the buttons, 1 for the cards, 2 for the list.
        screen.tabs = Kit.Tabs(
            Kit.Tab("menu/shop", "Shop", () => screen.ShowPage(0)),
            Kit.Tab("menu/bag", "Items", () => screen.ShowPage(1)).With(Kit.RedDot().Hidden(false)),
            Kit.Tab("menu/leaderboard", "Rank", () => screen.ShowPage(2))
        );
        // The callback reads screen.popup when it is invoked, not here. That is why it can be
        // written before the popup, which is built and assigned in the With call at the end of the
        // chain.
        return Kit.Screen(
                Kit.Label(TextStyle.Title, "The kit"),
                () => screen.popup.Show(),
                Kit.Stack(screen.pages),
                Kit.Dock(screen.tabs)
            )
            .With(Balances(), screen.popup = KitGalleryPopup.Template.Build());
    });

    /// <summary>
    /// The figures are fixed text and not the player's balances. Food has no add button, so the row
    /// shows a counter both with and without one.
    /// </summary>
    static Row Balances() =>
        Kit.Row(
                Kit.Counter(Kit.Icon("currency/food"), Value("480")),
                Kit.Counter(Kit.Icon("currency/coin"), Value("12,450"), Kit.AddButton(null)),
                Kit.Counter(Kit.Icon("currency/diamond"), Value("320"), Kit.AddButton(null))
            )
            .Gap(Theme.LargeGap * 1.5f)
            .Height(Theme.TopBarHeight)
            .Pin(Anchor.Top);

    static Column Buttons()
    {
        // Built ahead of the column because Interactable is set on the finished button. It has the
        // same tone and text as the first button in the row, so the two states can be compared.
        var unusable = Kit.Button(Tone.Confirm, "Claim", null);
        unusable.Interactable = false;
        return Kit.Column(
            Kit.Row(
                Kit.Button(Tone.Confirm, "Claim", null),
                Kit.Button(Tone.Danger, "Cancel", null),
                unusable
            ),
            Kit.Row(
                Kit.AdvertButton("Free", null),
                Price(Tone.Info, null, true),
                Price(Tone.Gold, "Buy", false)
            ),
            Kit.Row(
                Kit.Button(Tone.Main, "menu/fusion", "Fusion", null).Large(),
                Kit.Button(Tone.Neutral, "Cancel", null).Small(),
                Price(Tone.Confirm, null, true).Small()
            ),
            Kit.Row(
                Kit.Joystick(),
                Kit.RoundButton(Tone.Advert, "action/fish", "Fish", null),
                Kit.MenuButton("menu/map", "Map", null).With(Kit.RedDot().Hidden(false)),
                Kit.IconButton(Tone.Neutral, "control/fast", null),
                Kit.Icon("control/hand", Theme.LargeIcon).Bobbing()
            ),
            Kit.Row(
                Kit.Countdown(Value("02:14:09")),
                Kit.Badge(Tone.Danger, Kit.Label(TextStyle.Small, "-50%")),
                Kit.Toast(Value("Not enough <sprite=currency/coin>"))
            ),
            Kit.Panel(
                Kit.Tabs(Kit.Tab(null, "Day", null), Kit.Tab(null, "Week", null)),
                Kit.StatRow(
                    "stat/crit",
                    "Crit",
                    Kit.Label(text: "16.6%"),
                    Kit.Icon("control/arrow", 44),
                    Value("20%").Tinted(Theme.Good)
                ),
                Kit.Divider(),
                Kit.Label(TextStyle.Caption, "A caption, for what matters less.")
            )
        );
    }

    static Column Cards()
    {
        // Kept in a variable so that its selection mark can be switched on before the tile goes
        // into the rewards row, between plain and veiled ones.
        var chosen = Kit.Tile().Show(Sprite.Icon("item/egg_1"), "2", Tone.Epic);
        chosen.Selection.SetActive(true);
        return Kit.Column(
            Kit.Tray(
                Kit.Grid(
                        4,
                        Monster("02/0", 0, 1, 0),
                        Monster("10/1", 1, 4, 7),
                        Monster("16/0", 2, 5, 9),
                        Monster("16/2", 2, 6, 14)
                    )
                    .Padding(Theme.SmallGap)
            ),
            Kit.Panel(
                Kit.Label(TextStyle.Heading, "Rewards"),
                Kit.Well(
                    Kit.Row(
                        Kit.Tile().Show(Sprite.Icon("currency/coin_pile_2"), "12.5K"),
                        chosen,
                        Kit.Tile()
                            .Show(Sprite.Icon("item/ball_1"), "x3", Tone.Info)
                            .With(Kit.Veil("control/check")),
                        Kit.Tile()
                            .Show(Sprite.Icon("equipment/1"), tone: Tone.Gold)
                            .With(Kit.Veil())
                    )
                )
            ),
            Kit.Row(
                    Kit.Card(
                            Tone.Premium,
                            Kit.Stack(Kit.Rays(380), Kit.Icon("item/chest_2", 240).Shining())
                                .Grow(),
                            Price(Tone.Confirm, null, true)
                        )
                        .Grow(),
                    Kit.Tray().With(Kit.EmptyNote("Empty").MaxSize(width: 420)).Grow()
                )
                .Align(Alignment.Stretch)
                .Grow()
        );
    }

    /// <summary>
    /// The level is worked out from the rank only to vary the text: rank 0 gives Lv 5, rank 7 gives
    /// Lv 68 and rank 14 gives Lv 131. The form is a path below species, so 16/2 becomes
    /// species/16/2.
    /// </summary>
    static MonsterTile Monster(string form, int element, int tier, int rank) =>
        Kit.MonsterTile()
            .Show(Portraits.Of($"species/{form}"), element, tier, rank, $"Lv {rank * 9 + 5}");

    /// <summary>
    /// The price is always 250 diamonds; canAfford is passed in, not compared with a balance, so
    /// both looks can be shown. A null key leaves the button without a caption of its own. The
    /// button itself is returned, so a caller can go on to call Small on it.
    /// </summary>
    static PriceButton Price(Tone tone, string? key, bool canAfford)
    {
        var button = Kit.PriceButton(tone, key, null);
        button.Show(Sprite.Icon("currency/diamond"), "250", canAfford);
        return button;
    }

    /// <summary>
    /// The text is passed on unchanged, so numbers come already formatted and a sprite tag can be
    /// included, as in the toast.
    /// </summary>
    static Label Value(string text) => Kit.Label(TextStyle.Value, text);
}
