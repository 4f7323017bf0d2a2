namespace Vexlor.Game.World;

/// <summary>How a way may cross a sample of the ground.</summary>
public enum Keep
{
    Free,

    /// <summary>The room of someone whom the walker stands beside: slower than open ground, so the way leaves it soon.</summary>
    Room,

    /// <summary>Where bodies meet, or a passage would take the walker away.</summary>
    Barred,
}
