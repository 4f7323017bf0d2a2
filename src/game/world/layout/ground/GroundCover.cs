namespace Vexlor.Game.World;

/// <summary>What a walker treads on: the way shown to them keeps to paths, and out of tall grass, where wild creatures meet them.</summary>
public enum GroundCover : byte
{
    Lawn,
    Path,
    TallGrass,
}
