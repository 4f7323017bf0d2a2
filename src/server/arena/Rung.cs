namespace Vexlor.Server;

/// <summary>A player or a rival on the ladder.</summary>
readonly record struct Rung(long Id, int Rating);
