/*
 * Builds on a bare layer and takes the battle's result through InitData.
 */
namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class PvPVictoryUI : Component
{
    public static readonly Template<PvPVictoryUI> Template = new(_ => Kit.Layer());

    public void InitData(API.BattleResultInfo result) { }
}
