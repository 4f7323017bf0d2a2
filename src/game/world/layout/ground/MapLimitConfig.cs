namespace Vexlor.Game.World;

/// <summary>How far the outdoor camera follows the player.</summary>
public struct MapLimitConfig
{
    /// <summary>The least and the greatest x.</summary>
    public Vector2 horizontal;

    /// <summary>The least and the greatest z.</summary>
    public Vector2 vertical;
}
