namespace Vexlor.Game.World;

public class BreakableChestDataConfig
{
    public int id;

    /// <summary>The entry of the chest catalogue that says what is inside.</summary>
    public int dataID;
    public Vector3 localPosition;
    public Vector3 localRotation;
}
