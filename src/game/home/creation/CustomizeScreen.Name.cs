/*
 * Handles the name step: suggesting a name, checking it and finishing the creation. A press on
 * play goes first through NameRules and only then to the server, where CheckUserName asks whether
 * the name is taken. The text lives in currentName, which follows the field, and faults are shown
 * through ShowMessage.
 */
using Vexlor.API;

namespace Vexlor.Game.Home;

partial class CustomizeScreen
{
    List<NameDataConfig> _listName = [];

    public void OnClick_RandomName() =>
        nameInput.Text = currentName = NameRules.Suggest(_listName, IsMale);

    public void OnNameChanged(string name)
    {
        currentName = name;
        ShowMessage(null);
    }

    /// <summary>The field takes no more letters; without a word the player would think the keys stuck.</summary>
    void OnNameTooLong() => ShowMessage("validateTooLong", NameRules.LongestName);

    public void OnClick_Play()
    {
        string? fault = NameRules.FaultOf(currentName);
        ShowMessage(fault);
        // Not awaited, so the player can go on typing or step back while the answer is under way;
        // CheckUserName compares the state again afterwards.
        if (fault is null)
            CheckUserName(currentName).Forget();
    }

    /// <summary>
    /// Read at each Init, because CompleteCustomize empties the list.
    /// </summary>
    void LoadNameData() =>
        _listName = GeneralJson.Read<List<NameDataConfig>>(
            AssetsSO.Instance.textAssetsSO.nameJson.Load().Text
        )!;

    async Task CheckUserName(string name)
    {
        var account = AccountManager.Instance;
        account.waitingPanel.ShowScreen(autoHide: true);
        var reply = await UserAPI.GetUserName(account.m_signatures, account.m_userID, name);
        account.waitingPanel.HideScreen();

        // The waiting screen gives up on a slow answer, and the player may have moved on since.
        if (
            _onCompleteCustomize is not { } complete
            || currentStep != NameStep
            || name != currentName
        )
            return;
        if (!reply.TryGetData<StateUserName>(useGeneralJson: true, out var state))
        {
            ShowMessage("validateFailed");
            return;
        }

        DataRuntimeManager.Instance.UserData.UserId =
            reply.GetBody<StateUserName>(useGeneralJson: true)!.error?.playerID ?? "";
        // A true status means that the name is taken.
        if (state.status)
        {
            ShowMessage("validateExists");
            return;
        }

        // Cleared before the call, so a later answer finds no callback and the creation completes
        // once for each Init.
        _onCompleteCustomize = null;
        complete();
    }

    /// <summary>
    /// A null key only hides the box. The text is formatted only when there are values, so braces
    /// in a plain message do no harm.
    /// </summary>
    void ShowMessage(string? key, params object[] values)
    {
        messageBox.SetActive(false);
        if (key is null)
            return;
        string text = DataConfigManager.Instance.GetLocalize(key);
        titleValidate.Text = values.Length > 0 ? string.Format(text, values) : text;
        messageBox.SetActive(true);
    }
}
