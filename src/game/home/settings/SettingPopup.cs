/*
 * Runs the popup's pages and controls. OnPreShow opens it on the account page and copies the
 * stored values into the controls; after that a handler passes its change on at once, except for
 * the language, which waits in systemLanguageChose until the player confirms a restart. Page
 * changes go through ShowPage.
 */
namespace Vexlor.Game.Home;

/// <summary>The account and the device's settings, a tab each.</summary>
public sealed partial class SettingPopup : BasePopup
{
    int systemLanguageChose;

    enum Page
    {
        Account,
        Avatars,
        Settings,
        Languages,
    }

    public void OnClick_Account() => ShowPage(Page.Account);

    public void OnClick_Settings() => ShowPage(Page.Settings);

    public void ShowPlayerSelectIconPanel()
    {
        ShowPage(Page.Avatars);
        accountIconPanel.Init();
    }

    public void OnChangeMusicVolume(float value) => AudioManager.Instance.SetMusicVolumn(value);

    public void OnChangeSFXVolumn(float value) => AudioManager.Instance.SetSFXVolumn(value);

    public void SettingGrapfics(int index)
    {
        GraphicsSetting.Choose(index);
        // Reads the quality in force rather than the index, so the gold button shows what was
        // really set.
        ShowGraphics();
    }

    public void OpenSettingLanguage(bool active)
    {
        // Runs on the way in and on the way back, so a choice that was not applied is dropped.
        SettingLanguage(PlayerPrefsManager.Language);
        ShowPage(active ? Page.Languages : Page.Settings);
    }

    public void SettingLanguage(int systemLanguage)
    {
        systemLanguageChose = systemLanguage;
        foreach (var entry in languages)
            entry.TickIf(systemLanguage);
        // Off while the stored language is ticked, as applying it would restart the game for
        // nothing.
        applyLanguageBtn.Interactable = systemLanguage != PlayerPrefsManager.Language;
    }

    public void ConfirmLanguage() => Prompt.Ask("Settings_restart", "control/language", ResetGame);

    /// <summary>Texts and fonts are loaded at start-up, so a new language takes a restart.</summary>
    public void ResetGame() =>
        Farewell.AfterSaving(() =>
        {
            // Stored only here, just before quitting, so until then the preference still matches
            // the texts that are loaded.
            PlayerPrefsManager.Language = systemLanguageChose;
            Application.Quit();
        });

    /// <summary>
    /// When the form calls back, the requirement is read again; if it has lapsed the button is only
    /// disabled, and OnPreShow hides it at the next showing.
    /// </summary>
    public void ShowPrivacyOptionsForm() =>
        DeviceServices.Consent.ShowPrivacyOptionsForm(() =>
            _privacyButton.Interactable = DeviceServices.Consent.IsPrivacyOptionsRequired
        );

    public void OnBtnClick_Fanpage() => Visit(DeviceServices.Settings.FanpageUrl);

    public void OnBtnClick_Group() => Visit(DeviceServices.Settings.GroupUrl);

    public void OnBtnClick_Discord() => Visit(DeviceServices.Settings.ChatUrl);

    protected override void OnPreShow()
    {
        OnClick_Account();
        // Set without notifying, so that loading a stored value does not run the control's own
        // handler.
        musicSlider.SetWithoutNotify(PlayerPrefsManager.Music);
        sfxSlider.SetWithoutNotify(PlayerPrefsManager.SoundFX);
        vibrationSwitch.SetWithoutNotify(PlayerPrefsManager.Vibration);
        ShowGraphics();
        versionTxt.Text =
            $"{DataConfigManager.Instance.GetLocalize("Version")} {Application.Version}";
        _privacyButton.SetActive(DeviceServices.Consent.IsPrivacyOptionsRequired);
    }

    static void Visit(string address)
    {
        if (address == "")
            GuiManager.Current.Notify("Settings_no_page");
        else
            Device.OpenUrl(address);
    }

    void ShowPage(Page page)
    {
        // Avatars counts as part of tab 0 and Languages as part of tab 1, so the tab stays
        // selected on its inner page.
        tabs.SelectPanelNumber(page is Page.Account or Page.Avatars ? 0 : 1);
        accountPanel.SetActive(page == Page.Account);
        accountIconPanel.SetActive(page == Page.Avatars);
        settingPanel.SetActive(page == Page.Settings);
        popupLanguage.SetActive(page == Page.Languages);
    }

    void ShowGraphics()
    {
        for (int index = 0; index < graphicsButtons.Length; index++)
            graphicsButtons[index]
                .SetTone(index == GraphicsSetting.Option ? Tone.Gold : Tone.Muted);
    }
}
