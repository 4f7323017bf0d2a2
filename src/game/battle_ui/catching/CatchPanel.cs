using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>After a wild monster faints: look it over, then throw balls at it or let it go.</summary>
public sealed partial class CatchPanel : Component
{
    const float HandDelaySeconds = 2;

    /// <summary>False until the panel has been shown in this battle. It shows again after each miss.</summary>
    public bool isCatchFirst;

    bool isReleasing;

    static MonsterOnMapConfig Wild => Teams.monsterOnMap!;

    /// <summary>Opens the ball choice, with the field in view behind it.</summary>
    public void OnClick_Catch(bool isClick)
    {
        if (isClick)
            Speaker.PlaySoundBtnClick();
        ShowPages(monster: false, balls: true);
        LoadBallInfo();
        uITransition.Enabled = false;
        trainerWinPanel.isNotTrainer = true;
    }

    /// <summary>
    /// After a miss the balls come back under the player's own tap, which they take at once: kept deaf as when
    /// they first take the fight's place, they refused the next tap on the ball just thrown, and each throw
    /// held the player some seconds more.
    /// </summary>
    public void ShowBallsAgain()
    {
        SetActive(true);
        OnClick_Catch(false);
        panel2.Get<Settle>()!.Wake();
        SayBrokeFree();
    }

    /// <summary>
    /// The monster page's Catch opens the ball choice, which says to tap a ball; with Keep throwing on, the ball
    /// last thrown goes after the usual wait. The balls stood under the page already, and the page that came
    /// said nothing: a player waited for a throw that only a tap on a ball makes, the option ticked or not.
    /// </summary>
    void OnClick_CatchButton()
    {
        OnClick_Catch(true);
        // The lesson throws the ball that its hand is on.
        if (Flags.TutCatch)
            return;
        if (activeAutoCatch == 1 && saveTypeBall != NoBall)
        {
            ThrowAgainIfAutomatic();
            LoadBallInfo();
            return;
        }
        GuiManager.Current.Notify("Catch_choose_ball", about: BallOf(FirstOwned()).button);
    }

    public void OnClick_BackPanel1() => ShowPages(monster: true, balls: false);

    public void OnClick_Release()
    {
        if (isReleasing)
            return;

        isReleasing = true;
        Adverts.OfferInter(InterOccasion.WinMonster, EventRelease);
    }

    public void EventRelease()
    {
        BattleGui.ReleaseMonster();
        Preview.EndViewMonster();
        trainerWinPanel.ShowRelease();
    }

    protected override void OnEnable()
    {
        isReleasing = false;
        skillPopup.SetActive(false);
        Preview.StartViewMonster(Wild.monster_id, Wild.monster_level, false);
        UpdateMonsterInfo();
        ShowPages(monster: true, balls: true);
        ReadOptions();

        if (isCatchFirst)
            ThrowAgainIfAutomatic();
        else
            Hub.DefeatMonster(Wild.monster_id);
        isCatchFirst = true;
        LoadBallInfo();

        if (Flags.TutCatch)
            StartRoutine(TeachCatching());
    }

    static void ShowAmount(Label label, int amount)
    {
        label.Text = $"{amount}";
        label.Parent!.SetActive(amount > 0);
    }

    void ShowPages(bool monster, bool balls)
    {
        panel1.SetActive(monster);
        bgImage.SetActive(monster);
        panel2.SetActive(balls);
        backBtn.SetActive(!monster);
    }

    void UpdateMonsterInfo()
    {
        var monster = new MonsterLook(Wild.monster_id, Wild.monster_level);
        bgImage.Sprite = Skins.Backdrop(Tone.OfElement(monster.Type));
        monsterName.Text = monster.Name;
        monsterDes.Text = monster.Description;
        monsterTypeIcon.Sprite = monster.TypeIcon;
        levelTxt.Text = $"{monster.Level + 1}";
        tierController.SetTier(monster.Tier);
        ranks.SetRank(Wild.monster_rarity);
        stats.Show(monster);

        SkillMonsterType[] kinds =
        [
            SkillMonsterType.skill1,
            SkillMonsterType.skill2,
            SkillMonsterType.passive,
        ];
        foreach (var (button, kind) in skillButtonUI.Zip(kinds))
            button.Show(monster.Id, monster.Level, kind, skillPopup);

        var reward = BattleReward.ForRelease();
        ShowAmount(appleRwdAmount, reward.Food);
        ShowAmount(cointRwdAmount, reward.Coin);
        ShowAmount(diamondRwdAmount, reward.Diamond);
    }

    IEnumerator<Wait> TeachCatching()
    {
        yield return Wait.NextFrame;
        // The big "Catch" reads as the way to catch, and throws the ball that the lesson points at.
        Tutorial.Show(normalBall.button, _tut: prfTutSelectBall, also: catchBtn);
        yield return Wait.For(Tutorial.DelayShowHand(HandDelaySeconds));
    }
}
