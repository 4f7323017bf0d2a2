/*
 * Carries an arena player's identity, standing and line-up. As a struct, its default value has a
 * null name and a null monsterList.
 */
namespace Vexlor.Game.Data;

/// <summary>One row of the arena's lists.</summary>
public struct OpponentPvPData
{
    public int playerId { get; set; }
    public int avtId { get; set; }
    public string name { get; set; }
    public int rankingPoint { get; set; }
    public int season { get; set; }
    public int rank { get; set; }
    public int totalPower { get; set; }
    public int skinID { get; set; }
    public List<Monsters> monsterList { get; set; }
}
