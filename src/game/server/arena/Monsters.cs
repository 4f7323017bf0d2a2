namespace Vexlor.API;

/// <summary>One monster of an arena line-up.</summary>
public struct Monsters
{
    /// <summary>Its species.</summary>
    public int Id;
    public int level;
    public int uniqueID;
    public int rank;
}
