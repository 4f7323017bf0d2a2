namespace Vexlor.Game.Home;

/// <summary>What the upgrade panel offers a monster next.</summary>
public enum GrowthStep
{
    Feed,

    /// <summary>A level for an advert, in place of one that the player cannot pay for.</summary>
    Advert,
    Evolve,

    /// <summary>Its rank allows no more levels.</summary>
    Capped,
}
