namespace Vexlor.Game.Battle;

/// <summary>
/// Luck without streaks, for critical hits and dodges: exactly one attempt succeeds in each window
/// of attempts, and only its place in the window is drawn.
/// </summary>
/// <param name="draw">Picks a slot from 0 up to, but not including, the window's length.</param>
public sealed class ChanceCycle(Func<int, int> draw)
{
    int position;
    int slot;
    int warmUps;

    public ChanceCycle()
        : this(length => Chance.Range(0, length)) { }

    public int Length { get; private set; } = 1;

    /// <summary>Starts a new window. Warm-up attempts already made still count.</summary>
    public void SetRate(float percent)
    {
        Length = (int)(100 / percent);
        OpenWindow();
    }

    public void ResetWarmUp() => warmUps = 0;

    /// <param name="warmUpsNeeded">How many of a monster's first attempts always fail.</param>
    public bool Attempt(int warmUpsNeeded)
    {
        if (warmUps < warmUpsNeeded)
        {
            warmUps++;
            return false;
        }

        bool succeeds = position == slot;
        if (++position >= Length)
            OpenWindow();
        return succeeds;
    }

    void OpenWindow() => (position, slot) = (0, draw(Length));
}
