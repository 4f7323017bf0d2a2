/*
 * Decides when the gacha and monopoly buttons and their red dots show, and opens the two event
 * scenes. A refresh first reads the server's switch, then updates the unlock flag from story
 * progress, starts the dot's server queries, and sets the button last. The answers reach the dot
 * later through callbacks, so a refresh doesn't wait for them.
 */
using Vexlor.API;

namespace Vexlor.Game.Home;

// The buttons of the server's two events, which need both the server's switch and the story.
partial class BottomPanel
{
    const int EventsUnlockQuest = 8;
    const int EventsUnlockStep = 1;

    /// <summary>
    /// The shape shared by the server's event calls, which lets CheckEventDot serve both events. T
    /// is the type of answer given to callBack.
    /// </summary>
    delegate void EventQuery<T>(Action<APIUtils.GetValueResponse>? onComplete, Action<T>? callBack);

    static EventConfig Switches => DataRuntimeManager.Instance.eventConfigData;

    /// <summary>
    /// True from quest 9 on, or within quest 8 once its step is 1 or more: quest 8 at step 0 fails.
    /// A null quest record fails the pattern too.
    /// </summary>
    static bool HasReachedEvents =>
        DataRuntimeManager.Instance.UserData is var player
        && (
            player.CurrentMainQuestID > EventsUnlockQuest
            || player.GetCurrentMainQuest(EventsUnlockQuest + 1)
                is { questId: EventsUnlockQuest, questStep.questStepID: >= EventsUnlockStep }
        );

    /// <summary>The last quest record is the advert counter, which is never the player's to claim.</summary>
    public static bool HasEventClaim(int diceCount, IEnumerable<MQuestRuntime> quests) =>
        diceCount > 0
        || quests.SkipLast(1).Any(quest => quest is { canClaim: true, received: false });

    public void RefreshGachaBtn()
    {
        if (Switches.halloweenBtn)
        {
            // This comes before SetActive, which reads the flag that it may set; otherwise a newly
            // earned button would stay hidden until the next refresh.
            CheckUnlockGacha();
            CheckGachaRedDot();
        }
        // The switch counts again here, so turning the event off hides the button even when its
        // flag is already set.
        _btnGacha.SetActive(Switches.halloweenBtn && Flags.ShowGachaBtn);
    }

    public void RefreshMonopolyBtn()
    {
        if (Switches.monopolyBtn)
        {
            CheckUnlockMonopoly();
            CheckMonopolyRedDot();
        }
        _btnMonopoly.SetActive(Switches.monopolyBtn && Flags.ShowMonopolyBtn);
    }

    /// <summary>
    /// The |= only ever turns the flag on, so an unlock made by a tutorial holds before the story
    /// gets there.
    /// </summary>
    public void CheckUnlockGacha() => Flags.ShowGachaBtn |= HasReachedEvents;

    public void CheckUnlockMonopoly() => Flags.ShowMonopolyBtn |= HasReachedEvents;

    public void CheckGachaRedDot()
    {
        var server = AccountManager.Instance;
        CheckEventDot(
            gachaRedDot,
            server.GetEventGachaStatus,
            server.GetGachaStatusData,
            server.GetGachaQuestData
        );
    }

    public void CheckMonopolyRedDot()
    {
        var server = AccountManager.Instance;
        CheckEventDot(
            miniGameRedDot,
            server.GetEventMonopolyStatus,
            server.GetMonopolyStatusData,
            server.GetMonopolyQuestData
        );
    }

    public void OnClick_MonopolyGameBtn()
    {
        // A closed entrance leaves both the scene and currentEvent as they were.
        if (!MinigameEntrance.IsOpen(SceneNames.Monopoly))
            return;
        SingletonSceneManager.Instance.LoadAdditiveMonopolyScene();
        DataRuntimeManager.Instance.currentEvent = EventVexlorType.Monopoly;
    }

    public void OnClick_GachaGameBtn()
    {
        if (!MinigameEntrance.IsOpen(SceneNames.Gacha))
            return;
        SingletonSceneManager.Instance.LoadAdditiveGachaScene();
        DataRuntimeManager.Instance.currentEvent = EventVexlorType.Gacha;
    }

    static void CheckEventDot(
        SceneObject dot,
        EventQuery<bool> askRunning,
        EventQuery<MonopolyStatus> askStatus,
        EventQuery<MonopolyQuestData> askQuests
    )
    {
        askRunning(null, WhenRunning);

        void WhenRunning(bool isRunning)
        {
            // The queries run one inside another because the final test needs both answers: the
            // dice count from the status and the records from the quests. With 0 dice, one
            // claimable record that isn't the last still lights the dot.
            if (isRunning)
                askStatus(
                    null,
                    status =>
                        askQuests(
                            null,
                            quests =>
                                dot.SetActive(
                                    HasEventClaim(status.info.diceCount, quests.root.questRuntimes)
                                )
                        )
                );
        }
    }
}
