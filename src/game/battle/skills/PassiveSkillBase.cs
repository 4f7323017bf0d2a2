namespace Vexlor.Game.Battle;

/// <summary>A skill that fires by itself on its owner's turn, when its condition holds.</summary>
public sealed class PassiveSkillBase : SkillBase;
