namespace Vexlor.Game.Battle;

/// <summary>A status whose amount is a percentage of one of its holder's or its source's numbers.</summary>
public abstract class ScaledStatus(FunctionBase func) : StatusBase(func)
{
    public Adjust adjust;
    public BaseOn baseOn;
    public Ref _ref;

    public float GetBaseValue(MonsterController source, MonsterController holder, Stat stat)
    {
        var monster = _ref == Ref.Source ? source : holder;
        return baseOn switch
        {
            BaseOn.OriginStat => monster.GetOriginStat(stat),
            BaseOn.CurrentStat => monster.GetCurrentStat(stat),
            BaseOn.InflictDamage => monster.inflictDamage,
            BaseOn.ReceivedDamage => monster.receivedDamage,
            _ => FallbackBase(monster),
        };
    }

    protected virtual float FallbackBase(MonsterController monster) => 0;
}
