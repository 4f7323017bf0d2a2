/*
 * Holds one reward of a roll as the server describes it, with a pack name, a type, amounts,
 * monsters and board moves. The members are plain properties for a JSON reader to fill, and
 * numbers missing from the reply stay zero.
 */
using System.Text.Json.Nodes;

namespace Vexlor.API;

/// <summary>One reward of a roll. The game acts on <see cref="packName"/> alone.</summary>
public struct MReward()
{
    /// <summary>
    /// EventRewardNames.BoardPosition turns the board's reward names into table positions:
    /// "package_3" gives 2, and an unknown name gives 0.
    /// </summary>
    public string packName { get; set; } = "";
    public string type { get; set; } = "";
    public int tier1 { get; set; }
    public int tier2 { get; set; }
    public int tier3 { get; set; }
    public int apple { get; set; }
    public int coin { get; set; }
    public int diamond { get; set; }
    public int dice { get; set; }
    public int greenStone { get; set; }
    public int blueStone { get; set; }
    public int orangeStone { get; set; }
    public int normalBox { get; set; }
    public int epicBox { get; set; }
    public int legendBox { get; set; }
    public int normalCore { get; set; }
    public int epicCore { get; set; }
    public int legendCore { get; set; }
    /// <summary>
    /// The monster members stay as raw JSON nodes, so an object, an array or a number can be read
    /// without a fixed type. They are null when absent, so check before use.
    /// </summary>
    public JsonNode? monsterNormal { get; set; }
    public JsonNode? monsterNormalList { get; set; }
    public JsonNode? monsterGrass { get; set; }
    public JsonNode? monsterGrassList { get; set; }
    public JsonNode? monsterFire { get; set; }
    public JsonNode? monsterFireList { get; set; }
    public JsonNode? monsterWater { get; set; }
    public JsonNode? monsterWaterList { get; set; }
    public int monsterCount { get; set; }
    public int bicycle { get; set; }
    public int stepContinue { get; set; }
    public int stepBack { get; set; }
    public int treasureStep { get; set; }
    public int treasureCoinPerStep { get; set; }
    public int tv1 { get; set; }
    public int tv2 { get; set; }
    public int tv3 { get; set; }
}
