/*
 * Names an NPC's mission. Ticket_Legend_0 is 2 here but 4 in GiftType, so never cast between them.
 */
namespace Vexlor.Game.World;

public enum MissionType
{
    None,
    TalkAndPass,
    Ticket_Legend_0,
    Ticket_Legend_1,
    Ticket_Legend_2,
    Find_artifact,
}
