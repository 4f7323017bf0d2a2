/*
 * Builds the defence page: the line-up's slots, the player's collection in a scroll, and a save
 * button in the dock. Create makes the component first; Slots and Collection then fill the fields
 * that loading a line-up and moving cards rely on. The labels, cardRoot and saveBtn are null until
 * then, so no line-up can be shown before Create has run.
 */
namespace Vexlor.Game.BattleUI;

partial class DefenseLineupUI
{
    const int FewestCards = 16;

    public Label playerMonsterCountTxt = null!;
    /// <summary>
    /// Monsters not in the line-up, out of those owned: with 20 owned and 3 chosen, UpdateInfo
    /// passes 17 and 20.
    /// </summary>
    public Label playerBagMonsterCountTxt = null!;
    public Label totalPowerTxt = null!;
    public Zel.CollectionGrid cardRoot = null!;
    Button saveBtn = null!;
    ScrollView collectionScroll = null!;

    /// <summary>Where the chosen monsters stand.</summary>
    public UiElement slots = null!;

    /// <summary>The slots, in the order shown.</summary>
    public readonly List<Zel.MonsterCardPickup> playerCards = [];

    public static DefenseLineupUI Create(PvPScreen screen)
    {
        var view = new DefenseLineupUI();
        Action leave = screen.OnClick_BackToPvPModeInfo;
        // Going back runs first and the refresh of the player's row second. This has to be added
        // before Page is called, since the back arrow is given the delegate as it stands then.
        leave += view.OnClick_SaveDefenseLineup;
        return ArenaParts
            .Page(
                "Arena_defence",
                leave,
                Kit.Column(
                    Kit.Text("Arena_defence_hint", TextStyle.Small),
                    view.slots = view.Slots(),
                    view.Collection().Grow()
                ),
                Kit.Dock(
                    Kit.Row(
                        view.saveBtn = Kit.Button(
                                Tone.Confirm,
                                "control/check",
                                "Arena_save",
                                () => view.OnClick_Save(leave)
                            )
                            .Large()
                    )
                )
            )
            .Add(view);
    }

    /// <summary>
    /// Each call adds LineUpRules.Slots more cards to playerCards, so it may run only once for a
    /// view. The cards must be in the list before the row below is made from it.
    /// </summary>
    Image Slots()
    {
        for (int slot = 0; slot < LineUpRules.Slots; slot++)
            playerCards.Add(Zel.MonsterCardPickup.SlotTemplate.Build());
        return Kit.Card(
            Tone.Info,
            Kit.Row(
                    Kit.Badge(
                            Tone.Paper,
                            playerMonsterCountTxt = Kit.Label(TextStyle.Heading).OneLine()
                        )
                        .Padding(26, 6)
                        .MaxSize(width: 620),
                    Kit.Spacer(),
                    Kit.Counter(Kit.Icon("stat/power"), totalPowerTxt = Kit.Label(TextStyle.Value))
                )
                .Height(84),
            Kit.Row([.. playerCards]).Gap(Theme.SmallGap)
        );
    }

    Image Collection() =>
        Kit.Tray(
            Kit.Row(
                    Kit.Icon("menu/monsters", 64),
                    Kit.Text("Your_monsters", TextStyle.Value).Left().Grow(),
                    Kit.Badge(Tone.Paper, playerBagMonsterCountTxt = Kit.Label())
                )
                .Padding(Theme.Gap, 6, Theme.Gap, 0),
            collectionScroll = Kit.Scroll(
                    cardRoot = new Zel.CollectionGrid(FewestCards).Gap(Theme.Gap, 26).Padding(0, 12)
                )
                .Grow()
        );
}
