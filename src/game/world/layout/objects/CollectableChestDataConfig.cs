/*
 * Places a chest known by its type, where a breakable one names a catalogue entry.
 */
namespace Vexlor.Game.World;

public class CollectableChestDataConfig
{
    public int id;
    public ChestType chestType;
    public Vector3 localPosition;
}
