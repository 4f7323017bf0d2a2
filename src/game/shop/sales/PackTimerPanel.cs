/*
 * Keeps countdown labels current while their view is enabled. Enabling makes each module load its
 * saved record, draw once and subscribe to RealTimeCounter, whose callbacks then drive
 * OnUpdateTimerFunc; disabling unsubscribes. The base module opens a new window when the old one
 * runs out, while EventTimerModule replaces that step with a fixed end date.
 */
namespace Vexlor.Game.Shop;

/// <summary>Runs a view's sale and event countdowns while it is shown.</summary>
public sealed class PackTimerPanel(params PackTimerPanel.PackTimerModule[] timerPacks) : Component
{
    public const string SupplyTimer = "iap_supply_time";

    const int LongWindowDays = 7;
    const int ShortWindowDays = 3;

    public void AddEvent() => Array.ForEach(timerPacks, timer => timer.AddEvent());

    public void RemoveEvent() => Array.ForEach(timerPacks, timer => timer.RemoveEvent());

    protected override void OnEnable() => AddEvent();

    protected override void OnDisable() => RemoveEvent();

    public sealed class PackTimerData
    {
        /// <summary>0 in a long window, 1 in a short one.</summary>
        public int saleStatus;
        public string timeComplete = DateText.Write(RealTimeCounter.Now.AddDays(LongWindowDays));

        public DateTime GetTimeComplete() => DateText.Read(timeComplete);
    }

    /// <summary>A sale window that repeats for ever, long and short by turns.</summary>
    public class PackTimerModule(Label timerTxt, string timerName = SupplyTimer)
    {
        public PackTimerData timerData { get; private set; } = null!;

        protected Label TimerTxt => timerTxt;

        public void AddEvent()
        {
            // Must come first, as the update reads timerData. A missing record starts a seven-day
            // window, and writing it back keeps that end date for the next time the view opens.
            timerData = PackedPreference.Read<PackTimerData>(timerName) ?? new();
            PackedPreference.Write(timerName, timerData);
            OnUpdateTimerFunc(RealTimeCounter.Now);
            RealTimeCounter.Instance.AddEventCounterCallBack(OnUpdateTimerFunc);
        }

        public void RemoveEvent()
        {
            // The counter may already be gone when the view is disabled, and then there is nothing
            // to unsubscribe from.
            if (RealTimeCounter.CheckIfExist())
                RealTimeCounter.Instance.RemoveEventCounterCallBack(OnUpdateTimerFunc);
        }

        public virtual void OnUpdateTimerFunc(DateTime now)
        {
            var left = timerData.GetTimeComplete() - now;
            if (left > TimeSpan.Zero)
            {
                timerTxt.Text = Countdown.Text(left);
                return;
            }

            // Flips 0 to 1 and 1 to 0. The new window runs from now, not from the old end: a long
            // window found two days late is followed by three full days.
            timerData.saleStatus = 1 - timerData.saleStatus;
            timerData.timeComplete = DateText.Write(
                now.AddDays(timerData.saleStatus == 1 ? ShortWindowDays : LongWindowDays)
            );
            PackedPreference.Write(timerName, timerData);
            timerTxt.Text = Countdown.Text(TimeSpan.Zero);
        }
    }

    /// <summary>Counts down to one date, on its own label and on every <see cref="TimeCountdownPanel"/>.</summary>
    public sealed class EventTimerModule(Label timerTxt, string timerName, DateTime end)
        : PackTimerModule(timerTxt, timerName)
    {
        public override void OnUpdateTimerFunc(DateTime now)
        {
            // Here the status only says whether the event is still running; the end comes from the
            // constructor, not from the saved timeComplete.
            timerData.saleStatus = end > now ? 1 : 0;
            TimerTxt.Text = Countdown.Text(end - now);
            TimeCountdownPanel.TimeCallback?.Invoke(Countdown.ToTheSecond(end - now));
        }
    }
}
