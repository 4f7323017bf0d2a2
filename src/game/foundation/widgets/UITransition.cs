namespace Vexlor.Game.Foundation;

/// <summary>Brings things on one after another, each time that it is shown.</summary>
public sealed class UITransition(params TweenPlayer[] allObject) : Component
{
    protected override void OnEnable()
    {
        foreach (var entry in allObject)
            entry.SetActive(false);
        StartRoutine(BringOn());
    }

    IEnumerator<Wait> BringOn()
    {
        yield return CoroutineDelay.WFS_0_15;
        foreach (var entry in allObject)
        {
            entry.SetActive(true);
            entry.Restart();
            yield return Wait.Seconds(entry.Duration);
        }
    }
}
