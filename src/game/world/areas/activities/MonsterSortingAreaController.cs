/*
 * Supplies only an icon and monsterSortBtn; ButtonArea does the showing and hiding.
 */
namespace Vexlor.Game.World;

public sealed class MonsterSortingAreaController : ButtonArea
{
    public static readonly Template<MonsterSortingAreaController> Template =
        TemplateOf<MonsterSortingAreaController>("action/sort");

    protected override Button Button => Home.monsterSortBtn;
}
