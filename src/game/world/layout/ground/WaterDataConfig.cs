/*
 * Places water on an outdoor map, at scale one unless set, since a zero scale would flatten it.
 */
namespace Vexlor.Game.World;

public class WaterDataConfig
{
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale = Vector3.One;
}
