namespace Vexlor.API;

/// <param name="Id">The bag item or the species; currencies have none.</param>
public sealed record MilestoneReward(MilestoneKind Kind, int Id = 0);
