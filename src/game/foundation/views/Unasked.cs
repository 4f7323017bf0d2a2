namespace Vexlor.Game.Foundation;

/// <summary>
/// The moment for a popup that the player did not ask for: their hands have been off the screen and
/// the walking keys for a while. Opening then, it takes no tap or step that was begun for what was
/// under it, as one that opened between a press and its release, or during a load, would.
/// </summary>
public static class Unasked
{
    public const float QuietSeconds = 1;

    /// <summary>Waits for it, and for <paramref name="isFree"/>, if given, to have held as long.</summary>
    public static IEnumerator<Wait> Moment(
        Func<bool>? isFree = null,
        float quietSeconds = QuietSeconds
    )
    {
        for (float busyAt = Time.RealSeconds; Time.RealSeconds - busyAt < quietSeconds; )
        {
            yield return Wait.NextFrame;
            if (IsHandling || isFree?.Invoke() == false)
                busyAt = Time.RealSeconds;
        }
    }

    static bool IsHandling =>
        Pointer.IsDown || Pointer.WentUp || Keyboard.Direction != Vector2.Zero;
}
