namespace Vexlor.Game.Battle;

/// <summary>One of the player's fielded monsters, as the enemy's acting monster sees it.</summary>
/// <param name="Factor">The type factor of a hit on it.</param>
public readonly record struct Foe(float Health, float Factor);
