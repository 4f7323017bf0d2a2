using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>Where the player chooses which monsters to take into a battle.</summary>
public sealed partial class PickupPanel : Component, ILineUpEditor
{
    const float PickMusicVolume = 0.35f;
    const float BattleMusicVolume = 0.4f;
    const float BattleMarkDelay = 0.4f;
    const float SelectSeconds = 0.25f;
    const float UnselectSeconds = 0.2f;
    const float ChartReadingSeconds = 3;

    /// <summary>False while a card flies, and once the player is ready.</summary>
    public bool canAction;

    /// <summary>The index of the last open slot.</summary>
    public int openedCard;

    static AudioManager.MUSIC_TYPE Music =>
        Encounter.indoorMusicType == IndoorMusicType.Gym
            ? AudioManager.MUSIC_TYPE.GYM
            : AudioManager.MUSIC_TYPE.NORMAL;

    public void SelectCard(MonsterCardPickup card)
    {
        if (!canAction)
            return;
        if (GetEmptyPlayerCard() is not { } slot)
        {
            // A full line-up would otherwise seem deaf, beside a count out of six.
            GuiManager.Current.Notify(
                playerCards.Exists(place => place.locked) ? "LineUp_full_locked" : "LineUp_full"
            );
            return;
        }

        card.Look.PlayVoice();
        cardRoot.Leave(card);
        Carry(
            card,
            slot,
            SelectSeconds,
            () =>
            {
                if (Flags.FirstBattle)
                    Tutorial.Show(readyBtn, _tut: prfTutReadyFirstBattle);
            }
        );
    }

    public void UnselectCard(MonsterCardPickup card)
    {
        if (!canAction || cardRoot.PlaceFor(card.uniqueId) is not { } place)
            return;

        collectionScroll.BringIntoView(place.Element.ScreenRect);
        Carry(card, place, UnselectSeconds);
    }

    public void ShowCardHightLight(int id)
    {
        foreach (var slot in playerCards.Where(slot => slot.id == id))
            slot.HighLightCard();
    }

    public void OnClick_Ready()
    {
        if (readyBtn.Greyed)
        {
            GuiManager.Current.Notify("LineUp_pick_one");
            return;
        }
        if (!TryCommit())
            return;

        Teams.LoadPlayerData(playerCards);
        Teams.LoadEnemyData(opponentCards);
        UpdatePlayerTeamColor();
        Speaker.PlayBattleMusicBG(Music);
        Speaker.SetBGMusicVolumn(BattleMusicVolume);
        Teams.StartGameHandle();

        if (Encounter.isPvPBattle)
        {
            AccountManager.Instance.GetTicketRemain(null, null);
            Remote.EventPVP("battleStart");
            Count(DailyQuestType.PlayPvp, Vexlor.API.MonopolyQuestType.quest_pvp);
            return;
        }

        SaveLineUpOffLine();
        if (Encounter.mode == GameplaySceneManager.BattleMode.Trainer)
            Count(DailyQuestType.BattleTrainer, Vexlor.API.MonopolyQuestType.quest_battle_trainer);
        BattleAnalytics.Detail("battleStartDetail_");
    }

    public void OnClick_RunAway()
    {
        if (runBtn.Greyed)
        {
            // The line over the button says it again, afresh.
            if (noRunningNote.ActiveSelf)
            {
                Speaker.PlaySoundCollide();
                noRunningNote.SetActive(false);
                noRunningNote.SetActive(true);
            }
            else
                GuiManager.Current.Notify("LineUp_no_running");
            return;
        }
        if (!TryCommit())
            return;

        BattleAnalytics.RanAway();
        Hub.battleState.RunAwayFromLineUp();
        Hub.ReturnFromBattle();
    }

    public void OpenPlayerTeamColorPanel() => OpenTeamColors(playerCards, isPlayer: true);

    public void OpenEnemyTeamColorPanel() => OpenTeamColors(opponentCards, isPlayer: false);

    public void SaveLineUpOffLine() => Profile.savedLineUpData = Entries();

    public void SaveLineUp() => Profile.MonsterLineUpData = Entries();

    protected override void OnEnable()
    {
        Speaker.PlayPickupMusicBG(Music);
        Speaker.SetBGMusicVolumn(PickMusicVolume);
        canAction = true;
        teamColorBonusPanel.SetActive(false);
        counterChart.SetActive(false);
        slotInfo.Close();
        playerTeamColorButtonState.SetActive(!Flags.TutCatch);
        enemyTeamColorButtonState.SetActive(!Flags.TutCatch);

        InitOpponentCards();
        InitPlayerCards();
        InitMonsterCards();
        UpdateInfo();
        CheckRunAway();

        ShowVsPanel([false, false]);
        Timer.Schedule(
            this,
            BattleMarkDelay,
            () => ShowVsPanel([IsSingleBattle, !IsSingleBattle]),
            update: true
        );
        ShowTutCounterChart();
    }

    static void Count(DailyQuestType daily, Vexlor.API.MonopolyQuestType eventQuest)
    {
        DailyQuestHandle.OnPerformDailyQuest(daily, 1);
        AccountManager.Instance.ReportEventQuest(eventQuest);
    }

    /// <summary>The panel stays up during the fade, so a second tap must not start a second battle.</summary>
    bool TryCommit()
    {
        bool could = canAction;
        canAction = false;
        return could;
    }

    List<MonsterCardData> Entries() =>
        [.. playerCards.Where(slot => slot.IsFilled).Select(slot => slot.ToData())];

    void Carry(MonsterCardPickup from, MonsterCardPickup to, float seconds, Action? landed = null)
    {
        canAction = false;
        from.MoveTo(
            to.Object.Position,
            seconds,
            () =>
            {
                to.TakeFrom(from);
                to.HighLightCard();
                canAction = true;
                UpdateInfo();
                landed?.Invoke();
            }
        );
    }

    // Outside the arena a battle that cannot be run from shows its run button greyed, which says why
    // when tapped: with no button at all, a player met by a chasing monster looked for the way out.
    // A wild one that chased the player down says so over the button while the page is up, too: greyed
    // by itself, the button looked broken beside the red one of the wild battle before.
    void CheckRunAway()
    {
        runBtn.SetActive(Encounter.canRun || !Encounter.isPvPBattle);
        runBtn.Greyed = !Encounter.canRun;
        noRunningNote.SetActive(
            runBtn.Greyed && Encounter.mode == GameplaySceneManager.BattleMode.Monster
        );
    }

    void ShowVsPanel(bool[] flags)
    {
        for (int i = 0; i < vsObjects.Length; i++)
            vsObjects[i].SetActive(flags[i]);
    }

    void OpenTeamColors(List<MonsterCardPickup> cards, bool isPlayer)
    {
        teamColorBonusPanel.SetActive(true);
        teamColorBonusPanel.Init(LineUpOf(cards), isPlayer);
    }

    void ExplainIfLocked(int slot)
    {
        if (playerCards[slot].locked)
            slotInfo.Init(slot - LineUpRules.SlotsOpenAtFirst);
    }

    void ShowTutCounterChart()
    {
        handTapBack.SetActive(false);
        if (!Flags.FirstBattle && Flags.TutCatch)
            Tutorial.Show(
                counterChartBtn,
                () => Timer.Schedule(this, ChartReadingSeconds, () => handTapBack.SetActive(true)),
                prfTutCounterChart
            );
    }
}
