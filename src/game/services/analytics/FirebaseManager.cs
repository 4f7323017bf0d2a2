/*
 * Keeps the player's analytics record and sends the events that carry its figures.
 * OnCreatedSingleton loads the record, SessionStartEvent counts the launch and the day of play,
 * and OnFixedStep adds the minutes played. The shared state is firebaseCached: changes to it stay
 * in memory until SaveCachedCheckpoint writes it, and the minutes get a second copy at a quit.
 * Events leave through Send; Report puts the common figures in front, and ReportOnce also keeps an
 * event from being sent twice.
 */
using static Vexlor.Game.Services.EventParameter;

namespace Vexlor.Game.Services;

/// <summary>The game's one line to analytics, remote configuration and the sign-in service.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    const string CachedKey = "Firebase_checkpoint_event";
    const string MinutesKey = "TimeCountFirebase";
    const int DetailedSessions = 5;
    const float SecondsPerMinute = 60;

    /// <summary>
    /// Seconds since the last counted minute. They live in memory only, so a started minute is
    /// dropped when the game ends.
    /// </summary>
    float timeCountCounter;

    /// <summary>
    /// Attribution, the reminders and the log switch sit on one root object, so creating the
    /// manager brings them along.
    /// </summary>
    public static readonly Template<FirebaseManager> Template = new(_ =>
    {
        var root = new SceneObject("Services");
        root.Add<AppsFlyerSetup>();
        root.Add<MNotification>();
        root.Add<TarnTemplate.Utils.Others.DontLogIfProd>();
        return root;
    });

    public FirebaseCached firebaseCached { get; private set; } = new();

    /// <summary>Launches so far, counted only through the first few.</summary>
    public int CurrentSession
    {
        get => Preferences.GetInt("c_session");
        set => Preferences.SetInt("c_session", value);
    }

    /// <summary>The four figures that go with nearly every event.</summary>
    public EventParameter[] Common =>
        [
            new("dayPlay", firebaseCached.dayPlay),
            new("dayRetention", firebaseCached.dayRetention),
            new("timeCount1", firebaseCached.timeCount1),
            new("sessionCount", firebaseCached.sessionCount),
        ];

    /// <summary>The same four, as the advert events send them.</summary>
    public EventParameter[] CommonAsText =>
        [
            Padded("dayPlay", firebaseCached.dayPlay),
            Padded("dayRetention", firebaseCached.dayRetention),
            new("timeCount1", $"{firebaseCached.timeCount1:D3}"),
            Padded("sessionCount", firebaseCached.sessionCount),
        ];

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    public static void Send(string name, params EventParameter[] parameters) =>
        DeviceServices.Analytics.LogEvent(name, parameters);

    /// <summary>
    /// Counts whole days between two dates, in either order: 28 February to 1 March 2023 gives 1. A
    /// date that does not exist, such as day 0, makes the DateTime constructor throw.
    /// </summary>
    public static int CalculateDaysPassed(
        int day1,
        int month1,
        int year1,
        int day2,
        int month2,
        int year2
    ) => Math.Abs((new DateTime(year2, month2, day2) - new DateTime(year1, month1, day1)).Days);

    public void LoadCachedCheckpoint()
    {
        // With nothing stored, a new record takes its place, so the lines below can rely on one.
        // If it holds 12 minutes and the quit copy 15, the result is 15.
        firebaseCached = StoredRecord.Read<FirebaseCached>(CachedKey) ?? new();

        // The second copy is written only at a quit, so after a killed run it is the older.
        firebaseCached.timeCount1 = Math.Max(
            firebaseCached.timeCount1,
            Preferences.GetInt(MinutesKey)
        );
    }

    public void SaveCachedCheckpoint() => StoredRecord.Write(CachedKey, firebaseCached);

    public void ClearCachedCheckpoint()
    {
        Preferences.DeleteKey(CachedKey);
        // The copy in memory must go too, or the next save would write the old figures back.
        firebaseCached = new();
    }

    public void SessionStartEvent()
    {
        // A missing key reads as 0, which marks the first launch. This test has to come before the
        // count is raised below.
        if (CurrentSession == 0)
            Report("First_Open_Detail");
        // The number is sent before it is raised, so the first five launches send 0 to 4. The
        // count then rests at 5 and the event stops.
        if (CurrentSession < DetailedSessions)
            Report("Session_Start_Detail", Padded("total_session", CurrentSession++));
        // Raised before the report, so that the event's own figure and the common ones both
        // include this launch.
        firebaseCached.sessionCount++;
        Report("Session_Start", Padded("Session_Start", firebaseCached.sessionCount));
        CountPlayDay(Clock.Now);
        // One save covers the session count and the day's figures, since CountPlayDay does not
        // save by itself.
        SaveCachedCheckpoint();
    }

    /// <summary>A step of the opening flow, sent once for each device.</summary>
    public void Event_OpenGame(int cp) =>
        ReportOnce(firebaseCached.openGame_checkpoints, cp, $"DRX_CP{cp:D2}");

    /// <summary>Remembers the last NPC spoken to, whom a later purchase is put down to.</summary>
    public void Event_LogCheckPoint(string id)
    {
        firebaseCached.lastPoint = id;
        SaveCachedCheckpoint();
    }

    protected override void OnCreatedSingleton()
    {
        Object.KeepAcrossScenes();
        LoadCachedCheckpoint();
        Application.Quitting += StoreMinutes;
    }

    /// <summary>
    /// Takes back the subscription made at creation, so that a destroyed manager is not called at a
    /// quit.
    /// </summary>
    protected override void OnDestroySingleton() => Application.Quitting -= StoreMinutes;

    protected override void OnFixedStep()
    {
        timeCountCounter += Time.FixedDelta;
        if (timeCountCounter <= SecondsPerMinute)
            return;
        timeCountCounter = 0;
        // The minute is counted inside the log call's argument, so removing this log line would
        // stop the count.
        Log.Info($"time count:{++firebaseCached.timeCount1}");
    }

    void StoreMinutes()
    {
        Preferences.SetInt(MinutesKey, firebaseCached.timeCount1);
        // Writes the preferences out now, as the app is about to end.
        Preferences.Flush();
    }

    void Report(string name, params EventParameter[] details) =>
        Send(name, [.. Common, .. details]);

    /// <summary>
    /// Notes and saves the id before reporting, so an event may be lost in a crash but is not
    /// repeated. Event_OpenGame(3) notes 3 and sends DRX_CP03; a second call with 3 returns at the
    /// check.
    /// </summary>
    void ReportOnce<T>(List<T> sent, T id, string name)
    {
        if (sent.Contains(id))
            return;
        sent.Add(id);
        SaveCachedCheckpoint();
        Report(name);
    }

    void CountPlayDay(DateTime today)
    {
        var record = firebaseCached;
        var date = (today.Day, today.Month, today.Year);
        // No day has been counted yet, so today becomes the first day. This must come before the
        // sum below, which needs a valid first date.
        if (record.dayPlay == 0)
            (record.firstD, record.firstM, record.firstY) = date;
        // Worked out at each session start, even on a day already counted. With a first day of 1
        // May and a second on 4 May, dayRetention is 3 while dayPlay becomes 2.
        record.dayRetention = CalculateDaysPassed(
            record.firstD,
            record.firstM,
            record.firstY,
            today.Day,
            today.Month,
            today.Year
        );
        // A further launch on the same date ends here, so a day is counted and reported once.
        if ((record.currentD, record.currentM, record.currentY) == date)
            return;

        (record.currentD, record.currentM, record.currentY) = date;
        record.dayPlay++;
        // These two advert counts are for one day, so they start again with it.
        record.totalRewardedDay = record.totalIntersDay = 0;
        Report("Days_Played", Padded("dayPlay", record.dayPlay));
    }
}
