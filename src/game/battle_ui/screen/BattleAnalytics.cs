/*
 * Sends the battle screens' events to Firebase, by a call on the shared manager or by a named
 * event with its own parameters. Opponent and counters are read from the current encounter and the
 * cached session as each event is raised, so raise it before either moves on.
 */
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>The analytics events that the battle screens raise.</summary>
static class BattleAnalytics
{
    /// <summary>
    /// Gives a non-null string when there is no npc, or one without an event ID, so callers need no
    /// check.
    /// </summary>
    static string Opponent => Encounter.npc?.EventFirebaseNameID ?? "";

    public static void Detail(string name) => Remote.EventBattleGameplay(name, Opponent);

    /// <summary>
    /// Built on ID_NAME, not on the ID that Opponent gives. A missing npc interpolates as nothing,
    /// which leaves "_Start".
    /// </summary>
    public static void RanAway() =>
        FirebaseManager.Send(
            $"{Encounter.npc?.ID_NAME}_Start",
            new("BattleRunAway", 1),
            new("Day", $"{Remote.firebaseCached.dayPlay}")
        );

    /// <summary>
    /// The species goes first and the common parameters are spread after it, into a new collection.
    /// </summary>
    public static void SpecialDamage(int species) =>
        FirebaseManager.Send(
            "RewardDetail_SpecialDamage",
            [new("IDOpponent", $"{species}"), .. Remote.CommonAsText]
        );

    /// <summary>
    /// A released monster counts as a win too, with "Fail"; a ball that merely fails sends nothing,
    /// since ShowMonsterWinPanel returns before it gets here.
    /// </summary>
    public static void WildWin(bool caught)
    {
        var counters = Remote.firebaseCached;
        FirebaseManager.Send(
            $"battleWin_{Opponent}",
            new("CatchResult", caught ? "Done" : "Fail"),
            new("BallCount", $"{Encounter.ballCount}"),
            new("Session", $"{counters.sessionCount}"),
            new("dayPlay", $"{counters.dayPlay}"),
            new("monsterStarter", DataRuntimeManager.Instance.GetTypeFirstMonster()),
            new("IntersCount", $"{counters.totalInters}"),
            new("rewardCount", $"{counters.totalRewarded}")
        );
        Remote.Event_BattleWin();
    }
}
