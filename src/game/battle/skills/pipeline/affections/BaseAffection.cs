namespace Vexlor.Game.Battle;

/// <summary>Something that one monster does to another, kept on record for conditions to read.</summary>
public abstract class BaseAffection
{
    public MonsterController sourceAffection = null!;
    public MonsterController targetAffection = null!;
    public List<MonsterController> targetList = [];
    public AffectionSourceType affectionSourceType;
    public int turn;
}
