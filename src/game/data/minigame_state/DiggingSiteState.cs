/*
 * Lists a site's states; MinigameHandler.StartNewDay carries over only the middle two.
 */
namespace Vexlor.Game.Data;

public enum DiggingSiteState
{
    Normal,
    IsDigging,
    IsDugUnClaim,
    IsDugClaimed,
}
