namespace Vexlor.Game.World;

/// <summary>A trigger area. What its three values mean depends on its type.</summary>
public class SpecialAreaDataConfig
{
    public SpecialAreaType specialArenaType;
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale = Vector3.One;

    /// <summary>The world or the building that it leads to, or the id of a fishing or betting spot.</summary>
    public int value1;

    /// <summary>The angles of a road's arrow, or the direction to fish in.</summary>
    public Vector3 value2;

    /// <summary>The floor that it leads to, or the key of a fishing or betting spot's data.</summary>
    public int value3;
}
