using System.Globalization;

namespace Vexlor.Game.World;

/// <summary>When closing a pickup's popup is followed by an advert.</summary>
/// <param name="FreePickups">How many are free at the start of the game.</param>
/// <param name="PickupsBetween">How many are free after each advert.</param>
/// <param name="SecondsBetween">The least time since any advert of the kind.</param>
public readonly record struct PickupAdvertRule(
    int FreePickups,
    int PickupsBetween,
    float SecondsBetween
)
{
    public static readonly PickupAdvertRule ForBalls = new(5, 1, 180);
    public static readonly PickupAdvertRule ForBoxes = new(2, 1, 180);

    /// <summary>Reads "5,1,180". The text comes from the remote configuration, so it may be anything.</summary>
    public static PickupAdvertRule? Parse(string? text) =>
        text?.Split(',') is [var free, var between, var seconds, ..]
        && int.TryParse(free, CultureInfo.InvariantCulture, out int freePickups)
        && int.TryParse(between, CultureInfo.InvariantCulture, out int pickupsBetween)
        && float.TryParse(seconds, CultureInfo.InvariantCulture, out float secondsBetween)
            ? new(freePickups, pickupsBetween, secondsBetween)
            : null;

    public bool IsDue(int claimed, int claimedSinceAdvert, float secondsSinceAdvert) =>
        claimed >= FreePickups
        && claimedSinceAdvert >= PickupsBetween
        && secondsSinceAdvert >= SecondsBetween;
}
