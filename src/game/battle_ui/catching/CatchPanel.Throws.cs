using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

// The three balls, and the two options that throw them sooner.
partial class CatchPanel
{
    const string AutoCatchKey = "activeAutoCatch";
    const string SpeedUpKey = "activeSpeedUp";
    const int NoBall = -1;

    /// <summary>Long enough for the balls to have slid back into their places.</summary>
    const float BrokeFreeDelay = 0.4f;
    const float FastTimeScale = 3;
    const float AutoThrowDelay = 1;

    /// <summary>The kind last thrown, from 0, which automatic throwing repeats.</summary>
    public int saveTypeBall = NoBall;
    public int activeAutoCatch;
    public int activeSpeedUp;

    Routine? autoThrow;

    Ball[] Balls => [normalBall, speciaBall, epicBall];

    /// <summary>A catch rate, coloured by how hopeful it is.</summary>
    public static string GetTextColorAndValue(int value)
    {
        string tag = value switch
        {
            > 70 and <= 100 => "<color=#63ff2d>",
            > 30 and <= 70 => "<color=#ff9d1d>",
            > 0 and <= 30 => "<color=#000CA4>",
            _ => "",
        };
        return $"{tag}{value}% </color>";
    }

    public void OnClick_NormalBall()
    {
        if (Flags.TutCatch)
            Throw(0, spends: false);
        else if (Owned(0) > 0)
            Throw(0);
        else
            Adverts.ShowReward(() => Throw(0, spends: false), "Battle_CatchMonster_MoreBall");
    }

    public void OnClick_SpecialBall() => Throw(1);

    public void OnClick_EpicBall() => Throw(2);

    public void SelectBallAuto(int typeBall) => saveTypeBall = typeBall;

    /// <summary>
    /// Says over the ball just thrown that the monster broke out of it, once the balls have come back: the
    /// word over the field rises for one second only, and a player looking at the balls saw one fewer and
    /// nothing said. With Keep throwing on, it says that the next goes by itself, as the balls wait greyed
    /// for it: told to throw another, a player found nothing to tap.
    /// </summary>
    public void SayBrokeFree() =>
        Timer.Schedule(
            this,
            BrokeFreeDelay,
            () =>
                GuiManager.Current.Notify(
                    autoThrow is { IsDone: false } ? "Catch_broke_free_again" : "Catch_broke_free",
                    about: BallOf(saveTypeBall).button
                ),
            update: true
        );

    Ball BallOf(int kind) =>
        kind switch
        {
            2 => epicBall,
            1 => speciaBall,
            _ => normalBall,
        };

    public void ActiveAutoCatch()
    {
        activeAutoCatch = Flip(AutoCatchKey, activeAutoCatch, checkAutoCatch);
        if (activeAutoCatch == 1)
            return;

        StopRoutine(autoThrow);
        SelectBallAuto(NoBall);
        ActiveBallWhenAuto(true);
    }

    public void ActiveSpeedUp() => activeSpeedUp = Flip(SpeedUpKey, activeSpeedUp, checkSpeedUp);

    /// <summary>
    /// The keys that run the world and the fight fast and back tick Fast throw while the balls are up: the
    /// fight's speed goes with its own buttons, and a player who had pressed for speed saw every throw at the
    /// everyday pace.
    /// </summary>
    protected override void OnFrame()
    {
        if (!btnSpeedCatch.ActiveInHierarchy || Time.Scale == 0)
            return;
        if (Keyboard.WentDown(Key.PageUp) && activeSpeedUp == 0)
            ActiveSpeedUp();
        else if (Keyboard.WentDown(Key.PageDown) && activeSpeedUp == 1)
            ActiveSpeedUp();
    }

    public void LoadBallInfo()
    {
        foreach (var (kind, ball) in Balls.Index())
        {
            int rate = Encounter.ShowCatchRate(kind + 1);
            int extra = Encounter.GetEventBonusCatchRate(kind + 1);
            ball.countTxt.Text = $"{Owned(kind)}";
            ball.rateTxt.Text = GetTextColorAndValue(rate) + (extra > 0 ? $" + {extra}%" : "");

            // The navy of a poor chance would be lost in an ink outline.
            ball.rateTxt.OutlineColor = rate is > 0 and <= 30 ? Color.White : Theme.Ink;
        }

        bool needsAdvert = Owned(0) <= 0 && !Flags.TutCatch;
        normalBall.adsObj.SetActive(needsAdvert);
        normalBall.countObj.SetActive(Owned(0) > 0);
        if (needsAdvert)
            Adverts.maxInstances.LogEventShowRewardBtn("CatchPanel");

        // Only a throw that is really on its way locks the buttons.
        ActiveBallWhenAuto(autoThrow is not { IsDone: false });
    }

    public void ActiveBallWhenAuto(bool active)
    {
        foreach (var (kind, ball) in Balls.Index())
            ball.button.Interactable = active && (kind == 0 || Owned(kind) > 0);
        releaseBtn.SetActive(active);
    }

    static int Owned(int kind) => Profile.Bag.GetItemAmt(ItemIds.SproutBall + kind);

    /// <summary>The cheapest kind of ball in the bag, or else the plain one, which an advert pays for.</summary>
    int FirstOwned()
    {
        for (int kind = 0; kind < Balls.Length; kind++)
        {
            if (Owned(kind) > 0)
                return kind;
        }
        return 0;
    }

    static int Flip(string key, int value, SceneObject check)
    {
        value = value == 1 ? 0 : 1;
        Preferences.SetInt(key, value);
        check.SetActive(value == 1);
        return value;
    }

    void ReadOptions()
    {
        btnAutoCatch.SetActive(!Flags.TutCatch);
        btnSpeedCatch.SetActive(!Flags.TutCatch);
        activeAutoCatch = Preferences.GetInt(AutoCatchKey);
        activeSpeedUp = Preferences.GetInt(SpeedUpKey);
        checkAutoCatch.SetActive(activeAutoCatch == 1);
        checkSpeedUp.SetActive(activeSpeedUp == 1);
    }

    void ThrowAgainIfAutomatic()
    {
        if (activeAutoCatch != 1 || saveTypeBall == NoBall)
            return;

        if (Owned(saveTypeBall) > 0)
            autoThrow = Timer.Schedule(this, AutoThrowDelay, () => Throw(saveTypeBall));
        else
            ActiveAutoCatch();
    }

    void Throw(int kind, bool spends = true)
    {
        // An advert can end after another ball has left, or after the monster was let go.
        if (isReleasing || !(panel1.ActiveInHierarchy || panel2.ActiveInHierarchy))
            return;

        SelectBallAuto(kind);
        OnClick_Catch(true);
        ShowPages(monster: false, balls: false);
        if (spends)
            Profile.Bag.AddItem(ItemIds.SproutBall + kind, -1);
        if (activeSpeedUp == 1)
            Time.Scale = FastTimeScale;
        Encounter.ThrowCatchBall(kind + 1);
    }
}
