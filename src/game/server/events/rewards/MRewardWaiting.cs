/*
 * Carries a pack name and a tier as one value, so assigning it copies both.
 */
namespace Vexlor.API;

public struct MRewardWaiting()
{
    public string packName = "";
    public int tier;
}
