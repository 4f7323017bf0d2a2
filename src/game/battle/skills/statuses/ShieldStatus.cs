namespace Vexlor.Game.Battle;

/// <summary>The shield outlasts the status: it stays until it is used up.</summary>
public sealed class ShieldStatus() : ScaledStatus(new MonsterShieldFunc())
{
    public Stat stat;

    protected override float FallbackBase(MonsterController monster) => monster.shieldValue;
}
