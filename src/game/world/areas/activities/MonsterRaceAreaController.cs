/*
 * Lends racingBtn to ButtonArea, which shows it while the player stands in the ring.
 */
namespace Vexlor.Game.World;

public sealed class MonsterRaceAreaController : ButtonArea
{
    public static readonly Template<MonsterRaceAreaController> Template =
        TemplateOf<MonsterRaceAreaController>("action/race");

    protected override Button Button => Home.racingBtn;
}
