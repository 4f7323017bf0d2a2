namespace Vexlor.Game.Home;

partial class BottomPanel
{
    public const float DockHeight = 156;
    const float SlotWidth = 196;
    const float RailWidth = 156;

    /// <summary>How far in from the right edge the rail of buttons reaches.</summary>
    public const float RailReach = RailWidth + Theme.Gap;

    public Button btnShop = null!;
    public Button btnUpgrade = null!;
    public Button btnHome = null!;
    public Button btnBag = null!;
    public Button btnGameMode = null!;
    public Button _btnMap = null!;
    public Button _btnJourney = null!;
    public Button _btnStore = null!;
    public Button _btnBattle = null!;
    public Button _btnMonopoly = null!;
    public Button _btnGacha = null!;

    public readonly Image notifyUpgrade = Kit.RedDot();
    public readonly Image notifyJourney = Kit.RedDot();
    public readonly Image notifyMap = Kit.RedDot();
    public readonly Image notifyShop = Kit.RedDot();
    public readonly Image miniGameRedDot = Kit.RedDot();
    public readonly Image gachaRedDot = Kit.RedDot();

    Column rail = null!;
    Image dock = null!;

    public static readonly Template<BottomPanel> Template = new(bar =>
        Kit.Layer(
                Unreached(
                    bar.rail = bar.Rail().Pin(Anchor.TopRight, -Theme.Gap, -Theme.TopBarHeight)
                ),
                Unreached(bar.dock = bar.Dock().Height(DockHeight).Pin(Anchor.Bottom).FillWidth())
            )
            .Named("Bottom bar")
    );

    /// <summary>
    /// Takes no tap that carries on from the page that the bar comes back from: the battle's result has its
    /// Continue over the Bag, and a second tap on it as the page went, given when the first seemed not to
    /// answer, opened the bag. It is drawn as ever, and a tap that it refuses gives a bump.
    /// </summary>
    static T Unreached<T>(T part)
        where T : UiElement
    {
        part.Add(
            new Settle(
                0,
                spares: _ => false,
                refused: () => AudioManager.InstanceOrNone?.PlaySoundCollide(),
                refusesCarriedTap: true,
                heedsBeat: false
            )
        );
        return part;
    }

    /// <summary>A padlock keeps the place of a button that is still to come.</summary>
    static Stack Slot(Button button)
    {
        var padlock = Kit.Icon("control/lock", 64).Tinted(Color.White.WithAlpha(0.3f));
        button.Add(new ShownInstead(padlock));
        return Kit.Stack(padlock, button.Pin(Anchor.Bottom, y: 2))
            .Size(SlotWidth, DockHeight - Theme.LargeGap);
    }

    static Button Entry(string icon, string key, Action onClick, params SceneObject[] marks) =>
        Kit.MenuButton($"menu/{icon}", key, onClick, size: 120)
            .With(marks)
            .AlignSelf(Alignment.Center);

    Image Dock() =>
        Kit.Dock(
            Kit.Row(
                    Slot(btnShop = Entry("shop", "Menu_Shop", OnClick_ShopBtn, notifyShop)),
                    Slot(
                        btnUpgrade = Entry(
                            "monsters",
                            "Menu_Monsters",
                            OnClick_UpgradeBtn,
                            notifyUpgrade
                        )
                    ),
                    Kit.Stack(btnHome = HomeButton().Pin(Anchor.Bottom, y: -Theme.LargeGap))
                        .Size(230, DockHeight - Theme.LargeGap),
                    Slot(btnBag = Entry("bag", "Menu_Bag", OnClick_BagBtn)),
                    Slot(btnGameMode = Entry("minigames", "Menu_Games", OnClick_MiniGameBtn))
                )
                .Gap(Theme.SmallGap)
        );

    Button HomeButton() =>
        Kit.Button(
                Tone.Gold,
                OnClick_HomeBtn,
                Kit.Column(
                        Kit.Icon("menu/home", 128),
                        Kit.Text("Menu_Explore", TextStyle.Value).OneLine()
                    )
                    .Gap(-10)
            )
            .Named("Menu_Explore")
            .MinSize()
            .Size(216, 226);

    Column Rail() =>
        Kit.Column(
                _btnMap = Kit.RoundButton(Tone.Advert, "menu/map", "Menu_Map", OnClick_MapBtn, 156)
                    .With(notifyMap),
                _btnJourney = Entry("journey", "Menu_Journey", OnClick_JourneyBtn, notifyJourney),
                _btnStore = Entry("store", "Menu_Store", OnClick_StoreBtn),
                _btnBattle = Entry("arena", "Menu_Arena", OnClick_PvPBtn),
                _btnMonopoly = Entry("dice", "Menu_Dice", OnClick_MonopolyGameBtn, miniGameRedDot),
                _btnGacha = Entry("capsule", "Menu_Capsules", OnClick_GachaGameBtn, gachaRedDot)
            )
            .Width(RailWidth);

    /// <summary>The column of buttons at the top right, in pixels from the bottom left, grown by a margin in the layout's units.</summary>
    public Rect RailArea(float margin)
    {
        var area = rail.ScreenRect;
        return area.IsEmpty ? area : area.Inflate(margin * area.Width / RailWidth);
    }

    sealed class ShownInstead(SceneObject placeholder) : Component
    {
        protected override void OnEnable() => placeholder.SetActive(false);

        protected override void OnDisable() => placeholder.SetActive(!Object.ActiveSelf);
    }
}
