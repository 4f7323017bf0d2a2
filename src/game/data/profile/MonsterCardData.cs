/*
 * Describes one card of a line-up, with a unique id beside its replaceable values.
 */
namespace Zel;

/// <summary>One card of a battle line-up.</summary>
public sealed class MonsterCardData
{
    public int id;
    public int level;
    public int rank;
    public int uniqueId;

    public MonsterCardData() { }

    public MonsterCardData(int id, int level, int rank, int uniqueId)
    {
        this.uniqueId = uniqueId;
        UpdateData(id, level, rank);
    }

    /// <summary>
    /// Stores rarity as rank and leaves uniqueId alone, so the card keeps its identity.
    /// </summary>
    public void UpdateData(int id, int level, int rarity) =>
        (this.id, this.level, rank) = (id, level, rarity);
}
