/*
 * Declares the upgrade display panel, whose template builds a bare layer.
 */
namespace Vexlor.Game.Home;

// TODO: declared only
public partial class UpgradeDisplayPanel : Component
{
    public static readonly Template<UpgradeDisplayPanel> Template = new(_ => Kit.Layer());
}
