namespace Vexlor.Content;

/// <param name="IsSolid">Nobody may enter it, as a wood or a wall.</param>
/// <param name="IsDeck">Water that can be walked over, as a bridge or a pier.</param>
public readonly record struct Cell(char Symbol, Ground Ground, int Level, bool IsSolid, bool IsDeck)
{
    public const float LevelHeight = 1.3f;

    /// <summary>How far water lies below the land of its level.</summary>
    public const float WaterDrop = 0.3f;

    public bool IsWet => Ground == Ground.Water;

    public bool IsDry => Ground is Ground.Grass or Ground.Path or Ground.Snow or Ground.Ice;

    /// <summary>Where the feet of whoever is on it are.</summary>
    public float Height => Level * LevelHeight - (IsWet && !IsDeck ? WaterDrop : 0);

    public Footing Footing =>
        IsSolid || Ground == Ground.Void ? Footing.None
        : IsWet && !IsDeck ? Footing.Water
        : Ground == Ground.Ice ? Footing.Ice
        : Footing.Land;
}
