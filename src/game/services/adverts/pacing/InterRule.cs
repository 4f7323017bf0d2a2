using System.Globalization;

namespace Vexlor.Game.Services;

/// <summary>How rare an interstitial must stay.</summary>
/// <param name="FreeOccasions">Occasions in the player's whole game before the first one.</param>
/// <param name="SkipsBetween">Occasions of this kind between two.</param>
/// <param name="SecondsBetween">Game seconds since the last one of any kind.</param>
public readonly record struct InterRule(int FreeOccasions, int SkipsBetween, float SecondsBetween)
{
    /// <summary>Reads "3,2,300"; none for anything else.</summary>
    public static InterRule? Parse(string text) =>
        text.Split(',') is [var a, var b, var c]
        && int.TryParse(a, CultureInfo.InvariantCulture, out int free)
        && int.TryParse(b, CultureInfo.InvariantCulture, out int skips)
        && float.TryParse(c, CultureInfo.InvariantCulture, out float seconds)
            ? new(free, skips, seconds)
            : null;

    public bool Allows(int earlierOccasions, int skipped, float secondsSinceLast) =>
        earlierOccasions >= FreeOccasions
        && skipped >= SkipsBetween
        && secondsSinceLast >= SecondsBetween;
}
