/*
 * Carries the four amounts that a battle result grants, zero until set.
 */
namespace Vexlor.API;

public struct PvPReward
{
    public int point;
    public int coin;
    public int diamond;
    public int arenaCoin;
}
