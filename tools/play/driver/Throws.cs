using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

public static class Throws
{
    /// <summary>Throws a ball from the catch panel, with the odds loaded so that the outcome is known, and waits for it.</summary>
    public static Driver Throw(this Driver game, string ball, bool catches)
    {
        const int Hopeless = -100;
        const int Certain = 100_000;

        var remote = FirebaseManager.Instance;
        var usual = (remote.eventFirstCatchRate, remote.eventBonusCatchRate);
        game.Until(() => game.CanTap(ball));
        remote.eventFirstCatchRate = remote.eventBonusCatchRate = catches ? Certain : Hopeless;
        game.Tap(ball).Until(() => !BattleGui.catchPanel.panel2.ActiveSelf);
        (remote.eventFirstCatchRate, remote.eventBonusCatchRate) = usual;
        return game.Until(catches ? "Win panel" : ball);
    }
}
