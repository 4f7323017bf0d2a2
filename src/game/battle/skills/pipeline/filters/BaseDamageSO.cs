namespace Vexlor.Game.Battle;

/// <summary>A kind of damage that a condition looks for or a status keeps out.</summary>
public abstract class BaseDamageSO
{
    /// <summary>As a notice words it.</summary>
    public string name = "";

    public abstract bool IsDamageQualify(IDamageSource damage);
}
