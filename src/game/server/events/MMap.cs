/*
 * Wraps the board's cells in a list that new() starts empty.
 */
namespace Vexlor.API;

public struct MMap()
{
    public List<MStep> steps = [];
}
