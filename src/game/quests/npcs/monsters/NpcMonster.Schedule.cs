namespace Vexlor.Game.Quests;

// Comings and goings follow the calendar, so they go on while the game is closed.
partial class NpcMonster
{
    // The saved times are text, too slow to read at every tick.
    public DateTime localTimeRespawn;
    public DateTime localTimeDespawn;

    Action<DateTime>? onTick;

    public void OnMonsterAppearUpdate(DateTime now)
    {
        if (now < localTimeRespawn)
            return;
        Appear();
        Show(true);
    }

    public void OnMonsterDisappearUpdate(DateTime now)
    {
        if (!isBattle && now >= localTimeDespawn)
            Leave();
    }

    void ResumeSchedule()
    {
        (localTimeRespawn, localTimeDespawn) = (TimeRespawn, TimeDespawn);
        if (npcDataRuntime.isAppear && Pick.monster_despawn_time > 0)
        {
            if (RealTimeCounter.CheckIfOutOfDate(localTimeDespawn))
            {
                ChooseNext();
                Await(OnMonsterAppearUpdate);
            }
            else
            {
                Await(OnMonsterDisappearUpdate);
            }
        }
        else if (RealTimeCounter.CheckIfOutOfDate(localTimeRespawn) && !IsLeaving)
        {
            Appear();
        }
        else
        {
            Await(OnMonsterAppearUpdate);
        }
    }

    /// <summary>While one monster makes way for the next, which then waits at least for the next tick.</summary>
    bool IsLeaving { get; set; }

    void Appear()
    {
        npcDataRuntime.isAppear = true;
        bool staysForGood = Pick.monster_despawn_time <= 0;
        if (!staysForGood)
            TimeDespawn = localTimeDespawn = RealTimeCounter.Now.AddSeconds(
                Pick.monster_despawn_time
            );
        Await(staysForGood ? null : OnMonsterDisappearUpdate);
    }

    /// <summary>The next monster takes its place at once, unseen until its time comes.</summary>
    void Leave()
    {
        player = null;
        ReturnBody();
        Redraw();
        ChooseNext();

        IsLeaving = true;
        TakeTheStage();
        IsLeaving = false;
        Show(false);
    }

    void ChooseNext()
    {
        npcDataRuntime.currentMonsterIndex = GetMonsterIndexRandom(Candidates);
        npcDataRuntime.isAppear = false;
        TimeRespawn = localTimeRespawn = RealTimeCounter.Now.AddSeconds(Pick.monster_respawn_time);
    }

    /// <summary>A spot waits for one thing at a time, or for nothing.</summary>
    void Await(Action<DateTime>? next)
    {
        if (onTick is not null && RealTimeCounter.CheckIfExist())
            RealTimeCounter.Instance.RemoveEventCounterCallBack(onTick);
        onTick = next;
        if (next is not null)
            RealTimeCounter.Instance.AddEventCounterCallBack(next);
    }
}
