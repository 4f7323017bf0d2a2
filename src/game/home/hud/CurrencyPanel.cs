/*
 * Holds three icon fields and a Template that builds a bare Kit layer.
 */
namespace Vexlor.Game.Home;

// TODO: declared only
public partial class CurrencyPanel : Component
{
    public static readonly Template<CurrencyPanel> Template = new(_ => Kit.Layer());
    public Image foodIcon = null!;
    public Image coinIcon = null!;
    public Image diamondIcon = null!;
}
