namespace Vexlor.Game.Battle;

/// <summary>What a running event adds, in percent, to each part of the catch chance.</summary>
public readonly record struct CatchEvent(int FirstCatch, int Bonus, int MaxBalls);
