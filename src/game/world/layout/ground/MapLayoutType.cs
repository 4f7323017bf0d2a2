namespace Vexlor.Game.World;

/// <summary>Which set of tiles and decor a key belongs to.</summary>
public enum MapLayoutType
{
    Map1,
    Map2,
    Map3,
    Map4,
    Map5,
}
