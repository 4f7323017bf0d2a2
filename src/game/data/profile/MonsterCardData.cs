namespace Zel;

/// <summary>One card of a battle line-up.</summary>
public sealed class MonsterCardData
{
    public int id;
    public int level;
    public int rank;
    public int uniqueId;
}
