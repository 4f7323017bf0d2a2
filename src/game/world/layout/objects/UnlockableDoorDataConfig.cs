/*
 * Places an unlockable door by its id; floors list these, outdoor layouts do not.
 */
namespace Vexlor.Game.World;

public class UnlockableDoorDataConfig
{
    public int id;
    public Vector3 localPosition;
    public Vector3 localRotation;
}
