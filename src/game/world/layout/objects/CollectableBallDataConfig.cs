/*
 * Places a ball of one type, on an outdoor map or an indoor floor.
 */
namespace Vexlor.Game.World;

public class CollectableBallDataConfig
{
    public int id;
    public BallType ballType;
    public Vector3 localPosition;
}
