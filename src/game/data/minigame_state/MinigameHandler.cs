/*
 * Moves the minigame state on to a new day. Init fetches the shared state and the clock, and
 * StartNewDay then edits that state in place, with Refill restoring the free plays of the monster
 * race and the sorting game.
 */
namespace Vexlor.Game.Data;

public static class MinigameHandler
{
    /// <summary>Starts a new day in the minigames when <paramref name="reset"/> is set.</summary>
    public static void Init(bool reset)
    {
        if (reset)
            StartNewDay(DataRuntimeManager.Instance.MinigameData, RealTimeCounter.Now);
    }

    internal static void StartNewDay(MinigameDataRuntime minigames, DateTime now)
    {
        var sites = minigames.diggingDataRuntime.diggingSiteDatas;
        for (var i = 0; i < sites.Length; i++)
        {
            // A site in either of these states still owes its reward, so it is carried over.
            // Normal, claimed and null entries become fresh sites.
            var holdsReward =
                sites[i] is
                { diggingSiteState: DiggingSiteState.IsDigging or DiggingSiteState.IsDugUnClaim };
            if (!holdsReward)
                sites[i] = new DiggingSiteData();
        }
        minigames.diggingDataRuntime.diggingTime = 0;
        minigames.rpsDataRuntime.firstTimeInDay = true;

        minigames.monsterRaceDataRuntime.level = 0;
        Refill(minigames.monsterRaceDataRuntime.participate, now);
        minigames.sortGameDataRuntime.level = 1;
        Refill(minigames.sortGameDataRuntime.participate, now);
    }

    static void Refill(MinigameParticipate plays, DateTime now)
    {
        // Ends the wait at now, so CanParticipateFree holds from this moment.
        plays.SetTimeCanParticipateFree(now);
        plays.freeLeftCount = MinigameParticipate.MaxFreePlays;
    }
}
