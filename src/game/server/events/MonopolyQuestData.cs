/*
 * Carries one player's quest record, with the quests nested under root and a countdown.
 */
namespace Vexlor.API;

public struct MonopolyQuestData()
{
    public int id;
    public int playerId;
    public DateTime createAt;
    public DateTime updateAt;
    public MQuest root = new();

    /// <summary>Until the quests reset.</summary>
    public float timeDownSecond;
}
