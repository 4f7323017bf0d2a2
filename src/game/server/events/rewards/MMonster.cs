namespace Vexlor.API;

/// <summary>So many monsters of one species, rank and level.</summary>
public struct MMonster
{
    public int id;
    public int rank;
    public int level;
    public int quantity;
}
