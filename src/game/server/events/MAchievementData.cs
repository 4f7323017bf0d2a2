/*
 * Describes one milestone by its score, its reward and its claim state.
 */
namespace Vexlor.API;

/// <summary>One score milestone.</summary>
public struct MAchievementData()
{
    public int score;
    public string achievementType = "";
    public int value;
    public bool canClaim;
    public bool received;
}
