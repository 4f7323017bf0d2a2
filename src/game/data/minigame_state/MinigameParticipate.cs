namespace Vexlor.Game.Data;

/// <summary>The free plays of one minigame, which refill over time.</summary>
public sealed class MinigameParticipate
{
    public const int MaxFreePlays = 10;

    static readonly TimeSpan RefillWait = TimeSpan.FromMinutes(5);

    public string timeSetParticipateFree = "";
    public string timeCanParticipateFree = "";
    public int freeLeftCount = 5;

    /// <summary>When the current wait began.</summary>
    public DateTime SetTimeParticipateFree() => DateText.Read(timeSetParticipateFree);

    /// <summary>When the current wait ends.</summary>
    public DateTime GetTimeCanParticipateFree() => DateText.Read(timeCanParticipateFree);

    public void SetTimeCanParticipateFree(DateTime dateTime) =>
        timeCanParticipateFree = DateText.Write(dateTime);

    public void SetTimeCanParticipateFreeAddFiveMin(DateTime dateTime)
    {
        timeSetParticipateFree = DateText.Write(dateTime);
        SetTimeCanParticipateFree(dateTime + RefillWait);
    }

    public bool CanParticipateFree(DateTime dateTime) => dateTime >= GetTimeCanParticipateFree();

    public void UpdateLives() => UpdateLives(RealTimeCounter.Now);

    /// <summary>Pays one play for each whole wait gone by. What is left over counts toward the next.</summary>
    public void UpdateLives(DateTime now)
    {
        var away = now - SetTimeParticipateFree();
        var (waits, leftOver) = Math.DivRem(Math.Max(away.Ticks, 0), RefillWait.Ticks);
        freeLeftCount = (int)Math.Min(freeLeftCount + waits, MaxFreePlays);
        if (waits > 0)
            SetTimeCanParticipateFreeAddFiveMin(now.AddTicks(-leftOver));
    }
}
