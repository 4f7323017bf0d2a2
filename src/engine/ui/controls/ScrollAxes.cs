/*
 * Picks the axes along which a ScrollView's content may travel.
 */
namespace Vexlor.Engine.UI;

public enum ScrollAxes
{
    Vertical,
    Horizontal,
    Both,
}
