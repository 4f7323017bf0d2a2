namespace Vexlor.Game.Foundation;

/// <summary>The world scene's interface: one screen at a time, the two bars, and the services that all share.</summary>
public sealed partial class GuiManager : Component
{
    const int FlyingIcons = 10;

    /// <summary>A screen narrower than this keeps the canvas's width.</summary>
    const float TallAspect = 6f / 13;

    /// <summary>While set, the home screen's action buttons do nothing.</summary>
    public bool showingQuest;

    bool _isBottomMenuActive;

    /// <summary>For code that only runs while the world scene is loaded.</summary>
    public static GuiManager Current => CurrentOrNone!;

    public static GuiManager? CurrentOrNone => GameplaySceneManager.InstanceOrNone?.guiManager;

    /// <summary>Hours, minutes and seconds. The hours go past 24.</summary>
    public static string FormatTime(double totalSeconds)
    {
        var span = TimeSpan.FromSeconds(Math.Floor(totalSeconds));
        return $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    public void SetActiveTopMenu(bool val) => topPanel.SetActive(val);

    public void SetActiveBottomMenu(bool val)
    {
        _isBottomMenuActive = val;
        bottomPanel.SetActive(val);
    }

    public void SetTopMenu(GUIScreenType type) => topPanel.SetTopButton(true, true);

    public void TempDisableTopMenu() => topPanel.SetActive(false);

    public void ActiveTopPanel() => topPanel.SetActive(true);

    /// <summary>Clears the screen of both bars and the home layer, as for a talk.</summary>
    public void TempDisableBottomMenu()
    {
        newMainUI.SetActive(false);
        topPanel.SetActive(false);
        bottomPanel.SetActive(false);
    }

    public void ResumeBottomMenu()
    {
        bottomPanel.SetActive(_isBottomMenuActive);
        topPanel.SetActive(_isBottomMenuActive);
        ShowHomeLayer(_isBottomMenuActive);
    }

    public void ShowGUI() => SetGUIVisible(true);

    public void HideGUI() => SetGUIVisible(false);

    /// <summary>Takes the whole interface out of the picture, or puts it back.</summary>
    public void ShowHideUI() =>
        DebugConsole.WindowAlpha = canvas.Group.Alpha = canvas.Group.Alpha == 0 ? 1 : 0;

    public void ShowNotifyText(string message) => textNotify.Show(message);

    /// <summary>Shows the interface text of a key as a toast.</summary>
    public void Notify(string key) => ShowNotifyText(DataConfigManager.Instance.GetLocalize(key));

    /// <summary>Shows the interface text of a key as a toast over a control, as its tap would.</summary>
    public void Notify(string key, PointerArea about) =>
        textNotify.Show(DataConfigManager.Instance.GetLocalize(key), about);

    /// <summary>What a screen's back button does.</summary>
    public void GoBackHome()
    {
        ShowHomeScreen();
        AudioManager.Instance.PlaySoundBtnClose();
    }

    /// <summary>
    /// A claimed gift has its reward page, as every reward of the game has: the day's apples and diamonds
    /// went by with only the counters moving, beside a box that had its page. As the page goes, a currency
    /// flies from its gift to its counter.
    /// </summary>
    public void ShowClaimed(RewardLine reward, SceneObject picture)
    {
        collectionPopup.Show(CollectRewardPopUptype.other, reward);
        if (reward.IsCurrency)
            collectionPopup.callback = () =>
                RewardFlyToCurrencyPanel(reward.bagAssetType, reward.data1, picture.Position);
    }

    public void ShowComingSoon() => comingSoonPopup.Show();

    /// <param name="giftType">0 common, 1 rare, 2 legendary.</param>
    public void ShowOpenBoxScreen(int giftType, bool showAd, int count = 1)
    {
        if (giftBoxPanel.Object.ActiveSelf)
            return;
        giftBoxPanel.SetActive(true);
        giftBoxPanel.Show(giftType, showAd, count);

        if (giftType == 0)
            AchievementHandler.OnPerformAchievementQuest(AchievementType.OpenBoxCommon, 1, -1);
        else if (giftType == 1)
            AchievementHandler.OnPerformAchievementQuest(AchievementType.OpenBoxRare, count, -1);
        else if (giftType == 2)
            AchievementHandler.OnPerformAchievementQuest(AchievementType.OpenBoxLegend, count, -1);
    }

    /// <summary>Sends a handful of icons to a currency's counter, however large the amount.</summary>
    public void RewardFlyToCurrencyPanel(AssetsSO.BagAssetType type, int amt, Vector3 startPoint)
    {
        var counter = type switch
        {
            AssetsSO.BagAssetType.Coin => topPanel.currencyPanel.coinIcon,
            AssetsSO.BagAssetType.Diamond => topPanel.currencyPanel.diamondIcon,
            AssetsSO.BagAssetType.Food => topPanel.currencyPanel.foodIcon,
            _ => null,
        };
        for (int icon = 0; counter is not null && icon < FlyingIcons; icon++)
            Pool.Spawn(RewardFlyUI.Template, flightLayer).SetUp(type, startPoint, counter.Position);
    }

    /// <summary>Plays a pick-up effect over a place in the world, if one is free.</summary>
    public void FoodCoinCol(Vector3 pos)
    {
        if (
            Array.Find(coincols, effect => !effect.Object.ActiveSelf) is not { } free
            || Camera.Main is not { } camera
        )
            return;
        free.Object.Position = camera.WorldToScreen(pos).WithZ(0);
        free.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (Screen.Aspect < TallAspect)
            canvas.MatchWidthOrHeight = 0;
    }

    protected override void OnDestroy() => AssetLibrary.Released -= UpgradeScreen.PrepareFirstLook;

    void ShowHomeLayer(bool shown)
    {
        newMainUI.SetActive(shown);
        topPanel.DontShowBg(shown);
    }

    void SetGUIVisible(bool visible)
    {
        canvasGroup.Alpha = visible ? 1 : 0;
        dontClickPanel.SetActive(!visible);
    }
}
