using static Vexlor.Game.Services.EventParameter;

namespace Vexlor.Game.Services;

public sealed partial class FirebaseManager
{
    public void EventPVP(string eventName) => ReportWithAdverts(eventName);

    public void Event_LogSessionBattleStart(int value) =>
        Report("Sessions", Padded("Battle_Start", value));

    public void Event_BattleStart()
    {
        firebaseCached.battleStart++;
        Report("Battle_Start");
        SaveCachedCheckpoint();
    }

    public void Event_BattleWin()
    {
        firebaseCached.battleWin++;
        SaveCachedCheckpoint();
    }

    public void Event_BattleLose()
    {
        firebaseCached.battleLose++;
        SaveCachedCheckpoint();
    }

    public void Event_StartBattleCheckPoint(string id) =>
        ReportOnce(
            firebaseCached.start_checkpoints,
            id,
            $"Checkpoint_{Player.GetTypeFirstMonster()}_Start_{id}"
        );

    public void Event_EndBattleCheckPoint(string id)
    {
        ReportOnce(
            firebaseCached.end_checkpoints,
            id,
            $"Checkpoint_{Player.GetTypeFirstMonster()}_End_{id}"
        );
        ShowPopupOffer(id);
    }

    /// <param name="opponentDetail">The NPC's world, indoor and own ids.</param>
    public void EventBattleGameplay(string eventName, string opponentDetail)
    {
        if (CurrentBattle() is not var (wins, team))
        {
            Log.Warning($"Dont sent event{eventName}");
            return;
        }

        var user = Player.UserData;
        Send(
            eventName,
            new("restartBattle", $"{wins + 1}"),
            new("idMonterBattle ", user.GetAllMonsterID()),
            new("levelMonsterBattle", user.GetAllMonsterLevel()),
            new("playermonsterBattle", team),
            Padded("ballCountNormal", user.Bag.GetItemAmt(ItemIds.SproutBall)),
            Padded("ballCountRare", user.Bag.GetItemAmt(ItemIds.WingBall)),
            Padded("ballCountEpic", user.Bag.GetItemAmt(ItemIds.CrownBall)),
            new("sessionCount", firebaseCached.sessionCount),
            new("dayPlay", firebaseCached.dayPlay),
            new("dayRetention", firebaseCached.dayRetention),
            new("timeCount1", firebaseCached.timeCount1),
            new("monsterStarter", Player.GetTypeFirstMonster()),
            Padded("IntersCount", firebaseCached.totalInters),
            Padded("rewardCount", firebaseCached.totalRewarded),
            new("opponentDetail", opponentDetail)
        );
        Log.Warning(eventName);
    }

    static (int Wins, string Team)? CurrentBattle() =>
        GameplaySceneManager.InstanceOrNone?.battleState is { npc: { } npc } battle
            ? (npc.WinCount, battle.battleController.GetPlayerMonsterIdStr())
            : null;
}
