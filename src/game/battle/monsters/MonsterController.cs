namespace Vexlor.Game.Battle;

// TODO: declared only
public partial class MonsterController : Component
{
    public int Id;
    public int level;
    public float healthStat;
}
