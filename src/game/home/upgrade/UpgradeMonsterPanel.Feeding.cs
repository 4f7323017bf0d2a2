namespace Vexlor.Game.Home;

partial class UpgradeMonsterPanel
{
    const float AutoFeedSeconds = 0.7f;
    const float VibrationRestSeconds = 0.2f;

    Routine? nextAutoFeed;

    /// <summary>"Tap Evolve", waiting for its button to take taps.</summary>
    Routine? readyToEvolve;

    bool maxLevel;
    bool CantVibration;

    public bool autoUpgrade { get; private set; }

    /// <summary>Buys the next level; with the max toggle on, as many as the balance covers.</summary>
    public void OnClick_Feedx10()
    {
        if (step is not (GrowthStep.Feed or GrowthStep.Advert))
            return;
        Audio.PlaySoundBtnUpgrade();
        Vibrate(VibrationExtension.VibFeedFoods);
        // What the price beside the button said, which paying as it goes would change under it.
        var (levels, total, _, _) = GrowthRules.Feeding(data, maxLevel);
        if (levels == 0)
        {
            SayShortOf(total.Currency);
            SetAutoUpgrade(false);
            return;
        }

        int levelBefore = data.level;
        for (int level = 0; level < levels; level++)
        {
            var price = GrowthPrice.OfLevel(data);
            User.UpgradeMonster(data.uniqueID, price.Amount);
            price.Pay("Upgrade Monster");
        }

        SetMaxLevel(false);
        ShowPaid(total.Icon, total.Amount);
        Celebrate(levelBefore);
        // The level waits for the evolution, so the page shows no new level for what was spent:
        // say what the meal did, unless the lesson is about to say so itself.
        if (data.CanEvo() && Tutorial.targetButton is null)
            SayReadyToEvolve();
        StopRoutine(nextAutoFeed);
        if (autoUpgrade)
            nextAutoFeed = Timer.Schedule(this, AutoFeedSeconds, OnClick_Feedx10);
    }

    public void SetAutoUpgrade(bool value)
    {
        autoUpgrade = value;
        StopRoutine(nextAutoFeed);
        feedx10Btn.SetTone(value ? Tone.Gold : Tone.Confirm);
        upgradeButtonNormalText.SetActive(!value);
        upgradeButtonAutoText.SetActive(value);
        if (value)
            OnClick_Feedx10();
    }

    public void OnClick_maxLevel() => SetMaxLevel(!maxLevel);

    /// <summary>The price beside the feed button follows, since it is what the next tap spends.</summary>
    public void SetMaxLevel(bool value)
    {
        maxButton.SetWithoutNotify(value);
        if (maxLevel == value)
            return;
        maxLevel = value;
        feedToTxt.SetActive(false);
        if (step == GrowthStep.Feed && data is not null)
            ShowPrice(ShownPrice());
    }

    public void SetMaxButtonState(bool value)
    {
        maxButton.Interactable = value;
        if (!value)
            SetMaxLevel(false);
        btnMaxLevel.Group.KillTweens();
        btnMaxLevel.Group.TweenAlpha(value ? 1 : DimmedAlpha, 0.2f);
    }

    public void OnClick_Evolute()
    {
        if (!data.CanEvo())
            return;
        var price = GrowthPrice.OfEvolution(data);
        if (!GrowthRules.IsReady(data))
        {
            SayShortOf(price.Currency);
            return;
        }

        User.UpEvoLevel(data.uniqueID);
        var display = GuiManager.Current.upgradeDisplayPanel;
        display.SetActive(true);
        display.EvoluteMonsterAction(data, upgradeScreen.ReturnUpgradePanel);
        price.Pay("Evol Monster");
        Hub.ChangeMonster(false);
        FirebaseManager.Send($"af_evol_{data.Look().Stage:D2}_{User.GetTotalMonsterEvo():D2}");
    }

    /// <summary>
    /// "Tap Evolve" under a grey button whose price the player cannot pay asked for a tap that could
    /// not work: what is still short is said instead. "Tap Evolve" waits for the button to take taps:
    /// said at once, it stood over a faint Evolve that read as not yet to be pressed.
    /// </summary>
    void SayReadyToEvolve()
    {
        var price = GrowthPrice.OfEvolution(data);
        if (price.IsCovered || price.Currency != AssetsSO.BagAssetType.Coin)
        {
            StopRoutine(readyToEvolve);
            readyToEvolve = StartRoutine(SayWhenEvolveWakes());
        }
        else
            GuiManager.Current.ShowNotifyText(
                string.Format(
                    Tables.GetLocalize("Evolve_coins_short"),
                    GameplaySceneManager.FormatNumber(price.Amount - price.Balance)
                )
            );
    }

    IEnumerator<Wait> SayWhenEvolveWakes()
    {
        yield return Wait.Until(() => evoBtn.AcceptsInput);
        // Over the button that it asks for, as its own answer would stand, rather than across it.
        GuiManager.Current.Notify("Tut_evolve", about: evoBtn);
    }

    static void SayShortOf(AssetsSO.BagAssetType currency)
    {
        if (currency == AssetsSO.BagAssetType.Food)
            GuiManager.Current.Notify("Not_enough_apple");
        else if (currency == AssetsSO.BagAssetType.Coin)
            GuiManager.Current.ShowNotifyText(
                AssetsSO.Instance.localizationNotEnoguhGold.GetText(PlayerPrefsManager.Language)
            );
    }

    /// <summary>Fast taps would otherwise run together into one long buzz.</summary>
    void Vibrate(Action vibration)
    {
        if (CantVibration)
            return;
        vibration();
        CantVibration = true;
        Timer.Schedule(this, VibrationRestSeconds, () => CantVibration = false);
    }

    void ShowPaid(Sprite currency, long amount)
    {
        const float Rise = 130,
            Seconds = 0.9f;
        feedEffect.Sprites = [currency];
        feedEffect.Text = $"<sprite=0>{-amount}";
        feedEffect.SetActive(true);
        feedEffect.KillTweens();
        Tween
            .Value(
                0,
                1,
                Seconds,
                share =>
                    (feedEffect.AnchoredPosition, feedEffect.Group.Alpha) = (
                        new(0, Rise * share),
                        Math.Min(1, 4 * (1 - share))
                    )
            )
            .WithTarget(feedEffect)
            .OnComplete(() => feedEffect.SetActive(false));
    }

    void Celebrate(int levelBefore)
    {
        User.cachedCount = 0;
        Audio.PlayProgressUpgrade();
        Hub.characterView.StartViewAction();
        UpdateProgress();
        upgradeScreen.RefreshCards();
        // A meal that only fills the monster up to its evolution buys no level yet: no level-up to cheer.
        if (data.level == levelBefore)
            return;

        Audio.PlayLevelUP();
        levelUpEffect.Play();
        Jolt(statAnimator);
        levelBadge.KillTweens();
        levelBadge.LocalRotation = Quaternion.Identity;
        levelBadge.ShakeRotation(0.7f, new(0, 0, 30));
        foreach (var counter in stats)
            counter.CountUp(data, levelBefore);
    }
}
