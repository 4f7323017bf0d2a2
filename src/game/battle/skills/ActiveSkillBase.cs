namespace Vexlor.Game.Battle;

/// <summary>A skill that is chosen and paid for with mana.</summary>
public sealed class ActiveSkillBase : SkillBase;
