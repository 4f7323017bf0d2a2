/*
 * Runs one routine while the component is enabled: it takes a value from the subclass's NextTick,
 * passes it to the subscribers, then waits. Disabling the component or calling DropSubscribers
 * clears the subscriptions, so listeners must add themselves again.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Calls its subscribers at a steady real-time interval, whatever the time scale.</summary>
public abstract class TimeCounter<TSelf, TTick>(float intervalSeconds) : AutoSingleton<TSelf>
    where TSelf : TimeCounter<TSelf, TTick>, new()
{
    Routine? _coTimeCounter;
    Action<TTick>? _onTimeCounterCallBack;

    public void AddEventCounterCallBack(Action<TTick> onEventTimeCallBack) =>
        _onTimeCounterCallBack += onEventTimeCallBack;

    public void RemoveEventCounterCallBack(Action<TTick> onEventTimeCallBack) =>
        _onTimeCounterCallBack -= onEventTimeCallBack;

    /// <summary>What the subscribers are told at this tick.</summary>
    protected abstract TTick NextTick();

    protected void DropSubscribers() => _onTimeCounterCallBack = null;

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();

    protected override void OnEnable() => _coTimeCounter = StartRoutine(Tick());

    protected override void OnDisable()
    {
        StopRoutine(_coTimeCounter);
        DropSubscribers();
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // Raised before the wait, so the first tick does not wait an interval. NextTick runs
            // even with no subscribers, which keeps IngameTimeCounter's sum from piling up.
            Guard.Raise(_onTimeCounterCallBack, NextTick());
            yield return Wait.RealSeconds(intervalSeconds);
        }
    }
}
