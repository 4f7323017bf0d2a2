namespace Vexlor.Game.Foundation;

/// <summary>The game's date and time, and a tick each second for the countdowns that follow it.</summary>
public sealed class RealTimeCounter() : TimeCounter<RealTimeCounter, DateTime>(TIME_DELAY_COUNTER)
{
    const float TIME_DELAY_COUNTER = 1;

    public static DateTime Now => Clock.Now;

    public static DateTime CurrentDate => Now.Date;

    public static bool CheckIfPassADay(DateTime dateTime) => (Now - dateTime).TotalDays >= 1;

    public static bool CheckIfOutOfDate(DateTime dateTime) => Now >= dateTime;

    protected override DateTime NextTick() => Now;

    // A countdown of the player who has left must not tick into the next one's records.
    protected override void OnCreatedSingleton()
    {
        base.OnCreatedSingleton();
        AccountManager.LogoutCallback += DropSubscribers;
    }

    protected override void OnDestroySingleton() =>
        AccountManager.LogoutCallback -= DropSubscribers;
}
