/*
 * Enabling the bar reads the shop flag, name and avatar afresh; a name changed while it stays up
 * needs another call to SetupAvatar.
 */
namespace Vexlor.Game.Home;

/// <summary>The bar along the top: the player, their balances and the settings.</summary>
public sealed partial class TopPanel : Component
{
    public void SetTopButton(bool activeSettingBtn, bool activeCurrencyPanel)
    {
        btnSettings.SetActive(activeSettingBtn);
        currencyPanel.SetActive(activeCurrencyPanel);
    }

    /// <summary>
    /// True hides the strip, since the value is inverted. The separate band stays active, so signs
    /// in the world still keep out from under the bar.
    /// </summary>
    public void DontShowBg(bool value) => topBarBg.SetActive(!value);

    public void SetButtons() =>
        currencyPanel.addBtns.ForEach(add =>
            add.Interactable = DataRuntimeManager.Instance.OtherData.ShowShopIAPBtn
        );

    public void SetupAvatar()
    {
        usernameTxt.Text = DataRuntimeManager.Instance.UserData.UserName;
        avatarIcon.Refresh();
    }

    public void OnClick_UserBtn() => accountPopup.Show();

    public void OnClick_SettingBtn() => settingPopup.Show();

    protected override void OnEnable()
    {
        SetButtons();
        SetupAvatar();
    }
}
