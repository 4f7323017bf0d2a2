namespace Vexlor.Game.Battle;

// TODO: declared only
public class BattleState : IState
{
    public void OnBegin() { }

    public bool isPvPBattle;
}
