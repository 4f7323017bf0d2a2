/*
 * Pairs a type, held as text, with a count; assigning it copies both.
 */
namespace Vexlor.API;

public struct RewardAchievement()
{
    public string type = "";
    public int count;
}
