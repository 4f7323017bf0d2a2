namespace Vexlor.Game.World;

/// <summary>Who bumps into whom. Monsters are in nobody's way, so a follower never pens the player in.</summary>
public static class BodyLayers
{
    public const int Scenery = 0;
    public const int Player = 8;
    public const int People = 9;
    public const int Monsters = 10;

    public static LayerMask ObstaclesOf(int layer) =>
        layer switch
        {
            Player => LayerMask.Only(Scenery).With(People),
            People => LayerMask.Only(Scenery).With(Player),
            _ => LayerMask.Only(Scenery),
        };
}
