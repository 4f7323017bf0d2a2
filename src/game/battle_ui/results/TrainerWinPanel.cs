using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>Ends a won battle, be it with a trainer, a catch or a release. It pays as it is shown.</summary>
public sealed partial class TrainerWinPanel : Component
{
    const int TopCaughtLevel = 59;
    const int Tripled = 3;
    const float CheerSeconds = 1.4f;

    /// <summary>Each amount swells this long after the one before.</summary>
    const float Stagger = 0.12f;

    /// <summary>Set before showing: the opponent was a wild monster.</summary>
    public bool isNotTrainer;

    public int foodCount;
    public int coinCount;
    public int diamondCount;
    public int ballCount;
    public bool hasMonster;
    public EnemyDataConfig? enemyDataConfig;

    bool isRelease;
    bool isLeaving;
    bool isTripled;
    readonly List<Button> tripleButtons = [];

    EndgameRewardPanel[] PaidLines => [foodRwd, coinRwd, diamondRwd, ballRwd];

    public void ShowRelease()
    {
        isNotTrainer = isRelease = true;
        SetActive(true);
        SetReceiveMonster(false, null);
    }

    public void SetReceiveMonster(bool hasMonster, EnemyDataConfig? enemyDataConfig)
    {
        (this.hasMonster, this.enemyDataConfig) = (hasMonster, enemyDataConfig);
        if (!hasMonster)
            return;

        var wild = enemyDataConfig!.monsters[0];
        var monster = new MonsterLook(
            wild.monster_id,
            Math.Min(wild.monster_level, TopCaughtLevel)
        );
        ShowCatch(monster, isNew: !Profile.Bag.HasMonsterDex(monster.Id));

        // Owned before the story hears of it, since a step that the catch completes saves the player.
        Profile.AddMonster(monster.Id, monster.Level, rank: 0);
        Hub.CacthMonster(monster.Id);
        DataRuntimeManager.Instance.SaveProgress();
    }

    public void Init(bool isGetBadge, int id)
    {
        badgeImg.ShowOrHide(isGetBadge ? AssetsSO.Instance.GetBadgesAsset(id).icon : null);
        if (isGetBadge)
            Preview.StartViewBadges(id);
    }

    public void OnClick_Continue() => EventContinue();

    public void EventContinue() => Leave(isTripled ? Tripled : 1);

    /// <summary>
    /// The tripled amounts stand on the page until the player goes on: it went straight back to the
    /// world, and the player could not tell whether watching had paid; and gone by itself a moment
    /// later, it left them no time to read them.
    /// </summary>
    public void OnClick_Claimx3()
    {
        if (isTripled)
            return;

        Adverts.ShowReward(
            () =>
            {
                if (isLeaving || isTripled)
                    return;

                isTripled = true;
                tripleButtons.ForEach(button => button.Interactable = false);
                foreach (var line in PaidLines)
                {
                    EndgameRewardPanel.Pay(line.itemID, line.count * (Tripled - 1), placement: "");
                    line.ShowAmount(line.count * Tripled);
                }
            },
            isNotTrainer ? "Battle_X3RewardMonster" : "Battle_X3RewardTrainer"
        );
    }

    /// <summary>A tap on the box's line shows the box itself, which opens on the way out.</summary>
    public void OnClick_GetGiftBox() => OpenGiftBoxPanel();

    public void OpenGiftBoxPanel()
    {
        rewardScreen.SetActive(false);
        giftBoxPanel.SetActive(true);
    }

    public void BackToMainWinPanel()
    {
        rewardScreen.SetActive(true);
        giftBoxPanel.SetActive(false);
    }

    protected override void OnEnable()
    {
        isLeaving = isTripled = false;
        tripleButtons.ForEach(button => button.Interactable = true);
        BackToMainWinPanel();
        PayRewards();
        OfferGift(giftBoxRwd, GiftType.Box, ItemIds.NormalBox);
        OfferGift(giftBoxRareRwd, GiftType.Box_Rare, ItemIds.EpicBox);
        ShowVictory();
        Timer.Schedule(this, ResultArt.RewardDelay, Speaker.PlaySoundConfetti, update: true);
    }

    protected override void OnDisable() => isRelease = false;

    void PayRewards()
    {
        (foodCount, coinCount, diamondCount) =
            isRelease ? BattleReward.ForRelease()
            : isNotTrainer ? BattleReward.ForCatch()
            : BattleReward.ForTrainer();
        ballCount = Flags.TutBattle ? 0 : 1;

        foodRwd.ShowPaid(EndgameRewardPanel.Food, foodCount);
        coinRwd.ShowPaid(EndgameRewardPanel.Coin, coinCount);
        diamondRwd.ShowPaid(EndgameRewardPanel.Diamond, diamondCount);
        ballRwd.ShowPaid(ItemIds.SproutBall, ballCount);
        foreach (var (place, line) in PaidLines.Index())
            line.Cheer(ResultArt.RewardDelay + place * Stagger);
    }

    void OfferGift(EndgameRewardPanel line, GiftType gift, int box)
    {
        bool isDue = Encounter.npc is { GiftClaimed: false } npc && npc.giftType == gift;
        line.SetActive(isDue);
        line.Init(box, 1, claimed: false, "");
        if (isDue)
            giftBoxImg.Sprite = line.itemIcon.Sprite;
    }

    /// <summary>The player takes the bow, unless a catch is about to take the stage.</summary>
    void ShowVictory()
    {
        backdrop.Sprite = Skins.Backdrop(Tone.Info);
        banners.ShowOnly(0);
        caughtTag.SetActive(false);
        if (isNotTrainer && !isRelease)
            return;

        Preview.StartViewCharacter(Profile.CurrentSkinID);
        StartRoutine(KeepCheering());
    }

    IEnumerator<Wait> KeepCheering()
    {
        while (!isLeaving && Preview.currentView is PlayerController player)
        {
            player.playerAnimator.OnBattleCheering();
            yield return Wait.RealSeconds(CheerSeconds);
        }
    }

    void ShowCatch(MonsterLook monster, bool isNew)
    {
        backdrop.Sprite = Skins.Backdrop(Tone.OfElement(monster.Type));
        banners.ShowOnly(1);
        caughtTag.SetActive(true);
        newBadge.SetActive(isNew);
        caughtType.Sprite = monster.TypeIcon;
        caughtName.Text =
            $"{monster.Name}  <color=yellow>{Util.LevelText(monster.Level + 1)}</color>";
        Speaker.PlaySoundWinBattle();
        Preview.StartViewMonster(monster.Id, monster.Level, false);
        Preview.StartViewAction();
    }

    /// <summary>A box won goes with the player, to be opened once its giver has spoken.</summary>
    void Leave(int boxes)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Preview.EndViewMonster();
        int? box =
            giftBoxRwd.Object.ActiveSelf ? ItemIds.NormalBox
            : giftBoxRareRwd.Object.ActiveSelf ? ItemIds.EpicBox
            : null;
        if (box is { } won && Encounter.npc is { } giver)
            giver.HandOverBoxes(won, boxes);
        Hub.ReturnFromBattle();
    }
}
