namespace Vexlor.Game.World;

/// <summary>How a way may cross a sample of the ground.</summary>
public enum Keep
{
    Free,

    /// <summary>The room of someone whom the walker stands beside: slower than open ground, so the way leaves it soon.</summary>
    Room,

    /// <summary>
    /// The room of someone the walker comes to: the walker slides round its edge, so the way crosses it only where
    /// no way round is near, as where it closes a narrow stair or a lane, which the walker slides by all the same.
    /// </summary>
    Past,

    /// <summary>Where bodies meet, or a passage would take the walker away.</summary>
    Barred,
}
