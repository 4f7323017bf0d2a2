namespace Vexlor.Game.Battle;

public interface IDamageSource
{
    MonsterController GetSourceDamage();
    MonsterController GetTargetDamage();

    /// <summary>Whether it is enough to make its target faint.</summary>
    bool IsFainted();
    bool IsCrit();
    bool IsEffective();
    DamageSourceType GetDamageSourceType();
}
