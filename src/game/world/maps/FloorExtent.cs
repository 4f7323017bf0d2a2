namespace Vexlor.Game.World;

/// <summary>How far a floor reaches each way, as its walls enclose it, and how high those stand.</summary>
public readonly record struct FloorExtent(
    float West,
    float East,
    float South,
    float North,
    float WallHeight
);
