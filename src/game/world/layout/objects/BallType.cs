/*
 * Sorts collectable balls into kinds; a ball with none set is Ball_Normal.
 */
namespace Vexlor.Game.World;

public enum BallType
{
    Ball_Normal,
    Ball_Rare,
    Ball_Vippro,
}
