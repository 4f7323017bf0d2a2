namespace Vexlor.Game.Battle;

/// <summary>Heals, or with <see cref="Adjust.Decrease"/> burns and poisons.</summary>
public sealed class HealingStatus() : ScaledStatus(new HealingFunc());
