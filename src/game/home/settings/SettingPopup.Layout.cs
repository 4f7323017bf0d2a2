/*
 * Builds the popup's widgets and keeps references to those that the rest of the class fills, ticks
 * or hides. The template creates all four pages at once, stacked on one another, and ShowPage
 * later leaves one of them active. Controls call back into the popup's handlers, which rely on
 * these fields, so they can run only once the template has built everything.
 */
namespace Vexlor.Game.Home;

partial class SettingPopup
{
    /// <summary>
    /// Shared by the four pages, as they fill the same stack, so changing page does not resize the
    /// popup.
    /// </summary>
    const float PageHeight = 880;
    const float SliderWidth = 430;

    BottomBarController tabs = null!;
    AccountPopup accountPanel = null!;
    AccountIconSelectPanel accountIconPanel = null!;
    Column settingPanel = null!;
    Column popupLanguage = null!;
    Slider musicSlider = null!;
    Slider sfxSlider = null!;
    Toggle vibrationSwitch = null!;
    /// <summary>
    /// The position in the array is the graphics option. It is empty until Options runs, and a loop
    /// over it then does nothing.
    /// </summary>
    Button[] graphicsButtons = [];
    SelectLanguage[] languages = [];
    Button applyLanguageBtn = null!;
    Button _privacyButton = null!;
    Label versionTxt = null!;

    /// <summary>
    /// There are four pages but two tabs: the avatars are reached from the account page and the
    /// languages from the options, and both lead back by a callback. Options and LanguageList run
    /// in here, and fill the button arrays as they go.
    /// </summary>
    public static readonly Template<SettingPopup> Template = new(popup =>
        Kit.Popup(
            popup,
            "Settings",
            popup.Dismiss,
            popup.tabs = Kit.Tabs(
                Kit.Tab(null, "Account", popup.OnClick_Account).Named("Account tab"),
                Kit.Tab(null, "Settings_options", popup.OnClick_Settings)
            ),
            Kit.Stack(
                    popup.accountPanel = AccountPopup
                        .CreatePage(popup.ShowPlayerSelectIconPanel)
                        .Fill(),
                    popup.accountIconPanel = AccountIconSelectPanel
                        .Create(popup.OnClick_Account)
                        .Fill(),
                    popup.settingPanel = popup.Options().Fill(),
                    popup.popupLanguage = popup.LanguageList().Fill()
                )
                .Height(PageHeight)
        )
    );

    /// <summary>
    /// Assigns the sliders, the switch, the privacy button and the version label while it lays them
    /// out. Their values are not set here: OnPreShow loads them.
    /// </summary>
    Column Options()
    {
        // Made before the column, which takes the finished array. Each lambda keeps its own index:
        // Graphics_2 chooses option 2, which GraphicsSetting turns into quality level 3, if there
        // are that many.
        graphicsButtons =
        [
            .. Enumerable
                .Range(0, GraphicsSetting.OptionCount)
                .Select(index =>
                    Kit.Button(Tone.Muted, $"Graphics_{index}", () => SettingGrapfics(index))
                        .Small()
                        .Width(180)
                        .MinSize(height: Theme.SmallButtonHeight)
                        .Grow()
                ),
        ];
        // The vibration switch writes its preference straight from its lambda, whereas the sliders
        // go through handlers that hand the value to the AudioManager.
        return Kit.Column(
            Kit.Well(
                Kit.Column(
                        Kit.StatRow(
                            "control/music",
                            "Settings_music",
                            musicSlider = Kit.Slider(OnChangeMusicVolume)
                                .Named("Music slider")
                                .Width(SliderWidth)
                        ),
                        Kit.StatRow(
                            "control/sound",
                            "Settings_sound",
                            sfxSlider = Kit.Slider(OnChangeSFXVolumn)
                                .Named("Sound slider")
                                .Width(SliderWidth)
                        ),
                        Kit.StatRow(
                            "control/vibration",
                            "Settings_vibration",
                            vibrationSwitch = Kit.Toggle(isOn =>
                                    PlayerPrefsManager.Vibration = isOn
                                )
                                .Named("Vibration switch")
                        )
                    )
                    .Padding(0, Theme.SmallGap, Theme.Gap, Theme.SmallGap)
            ),
            Kit.Well(
                Kit.StatRow("control/graphics", "Settings_graphics"),
                Kit.Row(graphicsButtons).Gap(Theme.SmallGap)
            ),
            Kit.Row(
                Kit.Button(
                        Tone.Info,
                        "control/language",
                        "Settings_language",
                        () => OpenSettingLanguage(true)
                    )
                    .Grow(),
                _privacyButton = Kit.Button(
                        Tone.Neutral,
                        "control/lock",
                        "Settings_privacy",
                        ShowPrivacyOptionsForm
                    )
                    .Grow()
            ),
            Kit.Row(
                    Kit.Button(Tone.Neutral, "control/mail", "Settings_news", OnBtnClick_Fanpage)
                        .Small()
                        .Grow(),
                    Kit.Button(Tone.Neutral, "menu/team", "Settings_group", OnBtnClick_Group)
                        .Small()
                        .Grow(),
                    Kit.Button(Tone.Neutral, "control/chat", "Settings_chat", OnBtnClick_Discord)
                        .Small()
                        .Grow()
                )
                .Gap(Theme.SmallGap),
            versionTxt = Kit.Label(TextStyle.Caption)
        );
    }

    /// <summary>
    /// Tapping an entry only marks it; nothing is stored until the prompt behind the apply button
    /// is accepted. Back goes through OpenSettingLanguage, which returns the mark to the stored
    /// language.
    /// </summary>
    Column LanguageList()
    {
        // Collected into an array first, so that the grid and SettingLanguage work on the same
        // entries. Running the query again would create new ones, and the ticks would land on
        // entries that are not on show.
        languages =
        [
            .. Languages.All.Select(language => SelectLanguage.Create(language, SettingLanguage)),
        ];
        return Kit.Column(
            Kit.Text("Settings_language", TextStyle.Heading),
            Kit.Well(Kit.Grid(2, [.. languages])),
            Kit.Spacer(),
            Kit.Row(
                Kit.Button(Tone.Neutral, "Back", () => OpenSettingLanguage(false)).Grow(),
                applyLanguageBtn = Kit.Button(Tone.Confirm, "Settings_apply", ConfirmLanguage)
                    .Grow()
            )
        );
    }
}
