namespace Vexlor.Game.Home;

/// <summary>One owned monster on its stage, and the buttons that make it grow.</summary>
public sealed partial class UpgradeMonsterPanel : Component
{
    const float DimmedAlpha = 0.4f;

    static readonly SkillMonsterType[] SkillKinds =
    [
        SkillMonsterType.skill1,
        SkillMonsterType.skill2,
        SkillMonsterType.passive,
    ];

    public UpgradeScreen upgradeScreen = null!;

    /// <summary>The owned record itself. None until the screen has chosen one.</summary>
    UserMonsterDataRuntime data = null!;
    GrowthStep step;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;
    static UserDataRuntime User => Player.UserData;
    static GameplaySceneManager Hub => GameplaySceneManager.Instance;
    static DataConfigManager Tables => DataConfigManager.Instance;
    static AudioManager Audio => AudioManager.Instance;

    public void Init(UserMonsterDataRuntime _data)
    {
        data = _data;
        nameTxt.Text = data.Look().Name;
        typeIcon.Sprite = data.Look().TypeIcon;
        tierController.SetTier(data.GetMonsterTier());
        RankController.SetRank(data.rank);
        foreach (var counter in stats)
            counter.Show(data);

        SetAutoUpgrade(false);
        UpdateProgress();
        UpdateButtons(0);
        CheckFollowButton();
        Jolt(statAnimator);
    }

    public void OnClick_Follow()
    {
        User.CurrentMonsterFollow = data.uniqueID;
        CheckFollowButton();
        Hub.characterView.StartViewAction();
        Hub.ChangeMonster(false);
    }

    public void OnClick_Fuse()
    {
        if (fusionBtn.Greyed)
            GuiManager.Current.Notify("Fusion_locked");
        else
            upgradeScreen.OnClick_Fusion();
    }

    /// <param name="val">The change of balance that prompted it, which does not matter.</param>
    public void UpdateButtons(int val)
    {
        if (data is null)
            return;

        step = GrowthRules.NextStep(data);
        bool isReady = GrowthRules.IsReady(data);
        feedx10Btn.SetActive(step == GrowthStep.Feed);
        levelUpBtn.SetActive(step == GrowthStep.Advert);
        evoBtn.SetActive(step == GrowthStep.Evolve);
        limitedPanel.SetActive(step == GrowthStep.Capped);
        resourcesPanel.SetActive(step != GrowthStep.Capped);
        fusionToUpgradeText.SetActive(data.rank < data.GetRarityMax());
        btnMaxLevel.SetActive(
            step != GrowthStep.Capped && FirebaseManager.Instance.activeMaxUpgrade != 0
        );
        // Grey rather than deaf, so that a tap can say what is short.
        feedx10Btn.Greyed = evoBtn.Greyed = !isReady;

        SetMaxButtonState(step == GrowthStep.Feed && isReady);
        if (step != GrowthStep.Feed)
            SetAutoUpgrade(false);
        if (step != GrowthStep.Capped)
            ShowPrice(ShownPrice());
        OfferAdvert();
    }

    protected override void OnEnable()
    {
        // Grey rather than deaf, so that a tap on it can say when it opens.
        fusionBtn.Greyed = Player.OtherData.TutFusion;
        counterBtn.SetActive(!Player.OtherData.TutCatch);
        DataRuntimeManager.foodChangedCallback += UpdateButtons;
        DataRuntimeManager.coinChangedCallback += UpdateButtons;
        DataRuntimeManager.diamondChangedCallback += UpdateButtons;
        DataRuntimeManager.showAdsBtnCallback += ShowAdsBtnFunc;
        DataRuntimeManager.updateAdsTimeRemain += UpdateAdsTimeRemain;
        CantVibration = false;
        SetAutoUpgrade(false);
    }

    protected override void OnDisable()
    {
        feedEffect.SetActive(false);
        DataRuntimeManager.foodChangedCallback -= UpdateButtons;
        DataRuntimeManager.coinChangedCallback -= UpdateButtons;
        DataRuntimeManager.diamondChangedCallback -= UpdateButtons;
        DataRuntimeManager.showAdsBtnCallback -= ShowAdsBtnFunc;
        DataRuntimeManager.updateAdsTimeRemain -= UpdateAdsTimeRemain;
    }

    /// <summary>Replays whatever an element does when it is shown.</summary>
    static void Jolt(SceneObject element)
    {
        element.SetActive(false);
        element.SetActive(true);
    }

    /// <summary>Everything that follows from the level, but for the four stats.</summary>
    void UpdateProgress()
    {
        int cap = GrowthRules.LevelCap(data);
        levelTxt.Text = $"{Math.Min(data.level + 1, cap)}";
        levelCapTxt.Text = $"/{cap}";
        powerTxt.Text = GameplaySceneManager.FormatNumber(
            (long)Tables.GetPower(data.id, data.level, data.rank)
        );
        foreach (var (button, kind) in skillButtonUI.Zip(SkillKinds))
            button.Show(data.id, data.level, kind, skillPopup);
        var passive = new SkillLook(data.id, SkillMonsterType.passive);
        passiveDes.Text =
            $"<color=orange>{passive.Name}:</color> {passive.Description(data.level)}";
    }

    GrowthPrice ShownPrice()
    {
        feedToTxt.SetActive(false);
        if (step == GrowthStep.Evolve)
            return GrowthPrice.OfEvolution(data);
        var (levels, price, reached, readied) = GrowthRules.Feeding(data, maxLevel);
        // A meal that buys no level would read as apples lost: it readies the evolution, and says so.
        if (GrowthRules.FeedsUpToEvolution(data))
            feedToTxt.Hidden(false).Text = Tables.GetLocalize("Upgrade_to_evolve");
        // One tap with the toggle on can spend a whole larder: say beforehand how far it goes, and
        // when its last meal is the one that readies the evolution, which shows as no level of its own.
        else if (maxLevel && levels > 0)
            feedToTxt.Hidden(false).Text = string.Format(
                Tables.GetLocalize(readied ? "Upgrade_max_to_evolve" : "Upgrade_max_to"),
                Util.LevelText(Math.Min(reached + 1, GrowthRules.LevelCap(data)))
            );
        return price;
    }

    void ShowPrice(GrowthPrice price)
    {
        feedx10Txt.Sprites = [price.Icon];
        feedx10Txt.Text =
            price.IsCovered ? $"<sprite=0>  <color=green>{price.Balance}/{price.Amount}</color>"
            : step == GrowthStep.Evolve
                ? $"<sprite=0>  <color=red>{price.Balance}/{price.Amount}</color>"
            : $"<sprite=0>  <color=red>{price.Balance}</color>/{price.Amount}";
    }

    void CheckFollowButton() => followBtn.Show(data.uniqueID != User.CurrentMonsterFollow);
}
