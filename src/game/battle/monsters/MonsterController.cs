namespace Vexlor.Game.Battle;

// TODO: declared only
public partial class MonsterController : BaseController
{
    public int level;
    public float healthStat;
}
