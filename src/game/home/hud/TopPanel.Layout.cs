namespace Vexlor.Game.Home;

partial class TopPanel
{
    public CurrencyPanel currencyPanel = null!;
    public SettingPopup settingPopup = null!;
    public AccountPopup accountPopup = null!;

    Button btnSettings = null!;
    Button profile = null!;
    Image topBarBg = null!;

    /// <summary>Where the strip lies, also while it is not drawn: signs in the world keep out from under the bar.</summary>
    UiElement band = null!;
    PlayerAvatar avatarIcon = null!;
    Label usernameTxt = null!;

    const float AvatarSize = 120;
    const float NamePlateWidth = 164;
    const float NamePlateHeight = 44;
    const float NamePlatePadding = 12;
    const float NamePlateDrop = 12;

    public static readonly Template<TopPanel> Template = new(bar =>
        Kit.Layer(
                bar.topBarBg = new Image(Skins.Dock)
                    .Height(Theme.TopBarHeight - Theme.Margin)
                    .Pin(Anchor.Top)
                    .FillWidth()
                    .Blocking(),
                bar.band = new UiElement("Top band")
                    .Height(Theme.TopBarHeight - Theme.Margin)
                    .Pin(Anchor.Top)
                    .FillWidth(),
                bar.profile = bar.UserButton().Pin(Anchor.TopLeft, 22, -4),
                bar.currencyPanel = CurrencyPanel.Template.Build().Pin(Anchor.TopRight, -132, -28),
                bar.btnSettings = Kit.IconButton(
                        Tone.Neutral,
                        "menu/settings",
                        bar.OnClick_SettingBtn,
                        92
                    )
                    .Named("Settings button")
                    .Pin(Anchor.TopRight, -14, -10),
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    bar.settingPopup = SettingPopup.Template.Build(),
                    bar.accountPopup = AccountPopup.Template.Build()
                )
            )
            .Named("Top bar")
    );

    Button UserButton()
    {
        usernameTxt = Kit.Label(TextStyle.Small).OneLine();
        usernameTxt.ReadsTags = false;
        // The name is a plate over the foot of the ring, read on its own ground, and it ends above
        // the Back button of the page under the bar.
        var plate = Kit.Pill(usernameTxt.Grow())
            .Padding(NamePlatePadding, 0)
            .Size(NamePlateWidth, NamePlateHeight)
            .Pin(Anchor.Bottom, y: -NamePlateDrop);
        return Kit.Tappable(OnClick_UserBtn, avatarIcon = new PlayerAvatar(AvatarSize))
            .With(plate)
            .Named("Profile");
    }

    // The strip is the dock's skin upside down, so that its ink edge faces the screen.
    protected override void OnCreate()
    {
        topBarBg.Pivot(Anchor.Center).Offset(0, -topBarBg.FixedHeight!.Value / 2).Scaled(1, -1);
        SignClearance.KeepClearOf(band);
        SignClearance.KeepClearOf(profile);
        SignClearance.KeepClearOf((UiElement)currencyPanel.Object);
        SignClearance.KeepClearOf(btnSettings);
    }
}
