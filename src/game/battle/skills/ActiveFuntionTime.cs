namespace Vexlor.Game.Battle;

/// <summary>When a status acts on its holder.</summary>
public enum ActiveFuntionTime
{
    BeforeTurn,
    AfterTurn,

    /// <summary>As it lands; it then sits out one turn, and acts before each turn that it has left.</summary>
    Immediately,
}
