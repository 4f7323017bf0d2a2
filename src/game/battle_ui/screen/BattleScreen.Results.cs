using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

partial class BattleScreen
{
    const float MusicFadeSeconds = 0.3f;
    const float CatchPanelDelay = 1;

    public void ShowWinPanel()
    {
        EndFight();
        Speaker.PlaySoundWinBattle();
        Profile.xmasEventData.winTrainerBattleCompleted = true;
        Flags.FirstBattle = false;
        trainerWinPanel.SetReceiveMonster(false, null);
        if (!Encounter.isPvPBattle)
            BattleAnalytics.Detail("battleWinDetail_");
        Announce(
            isWin: true,
            () =>
            {
                if (Encounter.isPvPBattle)
                {
                    PostArenaResult(isWin: true, pvpVictoryPanel);
                    return;
                }
                trainerWinPanel.isNotTrainer = false;
                Adverts.OfferInter(InterOccasion.WinTrainer, () => trainerWinPanel.SetActive(true));
            }
        );
    }

    public void ShowDefeatedPanel()
    {
        EndFight();
        Speaker.PlaySoundLoseBattle();
        if (!Encounter.isPvPBattle)
            BattleAnalytics.Detail("battleLoseDetail_");
        Announce(
            isWin: false,
            () =>
            {
                if (Encounter.isPvPBattle)
                    PostArenaResult(isWin: false, pvpLosePanel);
                else
                    Adverts.OfferInter(
                        InterOccasion.LoseTrainer,
                        () => defeatedPanel.SetActive(true)
                    );
            }
        );
    }

    /// <summary>
    /// The wild monster is down: the fight is over, and that is said over the field as the trainer steps up to it.
    /// With nothing said, the player's Vexlor gone in a puff and the wild one standing there read as a ball that
    /// it had broken out of, thrown with no tap, and taps on the greyed ATTACK had seemed to throw it.
    /// </summary>
    public void AnnounceCatch()
    {
        pausePanel.Lift();
        ingamePanel.SetActive(false);
        var wild = Teams.monsterOnMap!;
        outcome.Show(
            isWin: true,
            string.Format(
                Config.GetLocalize("Battle_catch_why"),
                new MonsterLook(wild.monster_id, wild.monster_level).Name
            )
        );
    }

    public void ShowCatchPanel()
    {
        Time.Scale = 1;
        ingamePanel.SetActive(false);
        Timer.Schedule(
            this,
            CatchPanelDelay,
            () =>
            {
                outcome.SetActive(false);
                catchPanel.SetActive(true);
                BattleAnalytics.Detail("battleWinDetail_");
            }
        );
    }

    /// <summary>A thrown ball has stopped shaking.</summary>
    public void ShowMonsterWinPanel(bool caught, float time)
    {
        EndFight();
        catchPanel.SetActive(false);
        if (!caught)
        {
            catchPanel.ShowBallsAgain();
            return;
        }

        Timer.Schedule(this, time, ShowCaughtMonster);
        CountWildWin(caught: true);
    }

    public void ReleaseMonster()
    {
        catchPanel.SetActive(false);
        monsterWinPanel.Show(null);
        Speaker.PlaySoundWinBattle();
        CountWildWin(caught: false);
    }

    static void CountWildWin(bool caught)
    {
        BattleAnalytics.WildWin(caught);
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.DefeatMonster, 1);
        AccountManager.Instance.ReportEventQuest(Vexlor.API.MonopolyQuestType.quest_attack_monster);
    }

    static void PostArenaResult(bool isWin, PvPResultUI panel) =>
        AccountManager.Instance.PostPvPBattleResult(
            onComplete: _ =>
            {
                if (panel.Object.ActiveSelf)
                    return;
                panel.SetActive(true);
                panel.ShowUnrecorded();
            },
            callBack: result =>
            {
                panel.SetActive(true);
                panel.InitData(result);
            },
            Encounter.npc!.id,
            isWin
        );

    void EndFight()
    {
        // A pause can be tapped in the very frame that decides the battle.
        pausePanel.SetActive(false);
        Time.Scale = 1;
        Speaker.TweeningBGMusicVolumn(0, MusicFadeSeconds);
        ingamePanel.SetActive(false);
    }

    /// <summary>Says who won and why, and only then goes on, to an advert if one is due.</summary>
    void Announce(bool isWin, Action then)
    {
        outcome.Show(
            isWin,
            isWin
                ? string.Format(Config.GetLocalize("Battle_won_why"), Encounter.enemyDatas?.name)
                : Config.GetLocalize("Battle_lost_why")
        );
        Timer.Schedule(
            this,
            BattleOutcome.Seconds,
            () =>
            {
                outcome.SetActive(false);
                then();
            },
            update: true
        );
    }

    void ShowCaughtMonster()
    {
        trainerWinPanel.SetActive(true);
        trainerWinPanel.SetReceiveMonster(true, Teams.enemyDataConfig);
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.CatchMonster, 1);
        AccountManager.Instance.ReportEventQuest(Vexlor.API.MonopolyQuestType.quest_catch_monster);
    }
}
