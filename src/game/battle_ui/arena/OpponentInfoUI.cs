/*
 * Serves as one of the four views that PvPScreen.ShowView switches between.
 */
namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class OpponentInfoUI : Component
{
    public void UpdateMonsterInfor(Zel.MonsterCardPickup card) { }
}
