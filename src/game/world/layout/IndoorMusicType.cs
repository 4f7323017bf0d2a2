/*
 * Picks a floor's music; a new floor that sets none has Default, the zero value.
 */
namespace Vexlor.Game.World;

public enum IndoorMusicType
{
    Default,
    Shop,
    Gym,
}
