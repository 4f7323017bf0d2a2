namespace Vexlor.Game.Battle;

// TODO: declared only
public class BattleState
{
    public bool isPvPBattle;
}
