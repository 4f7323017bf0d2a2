/*
 * Builds on a bare layer and takes the battle's result through InitData.
 */
namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class PvPLoseUI : Component
{
    public static readonly Template<PvPLoseUI> Template = new(_ => Kit.Layer());

    public void InitData(API.BattleResultInfo result) { }
}
