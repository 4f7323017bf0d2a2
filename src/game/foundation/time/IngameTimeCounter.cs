namespace Vexlor.Game.Foundation;

/// <summary>Tells countdowns that pause with the game how many game seconds have passed.</summary>
public sealed class IngameTimeCounter() : TimeCounter<IngameTimeCounter, float>(TIME_DELAY_COUNTER)
{
    const float TIME_DELAY_COUNTER = 0.1f;

    float _timeCounter;

    protected override void OnFrame() => _timeCounter += Time.Delta;

    protected override float NextTick()
    {
        float passed = _timeCounter;
        _timeCounter = 0;
        return passed;
    }
}
