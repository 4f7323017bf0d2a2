/*
 * Carries one player's arena identity, standing and tickets as plain fields, nested in the player,
 * opponent and ranking records.
 */
namespace Vexlor.API;

/// <summary>A player's arena card.</summary>
public struct Info()
{
    public int playerId;
    public int avatarId;
    public string playerName = "";
    public int rankPoint;
    public int season;
    public int rank;
    public int power;
    public int ticket;
    public int skinID;
}
