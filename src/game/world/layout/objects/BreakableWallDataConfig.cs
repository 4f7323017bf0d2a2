/*
 * Places a breakable wall on an outdoor map, at scale one unless set.
 */
namespace Vexlor.Game.World;

public class BreakableWallDataConfig
{
    public int id;
    public Vector3 localPosition;
    public Vector3 localRotation;
    public Vector3 localScale = Vector3.One;
}
