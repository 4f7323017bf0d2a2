/*
 * Offers digging at a map area by tying the shared area behaviour to the home screen's dig button.
 */
namespace Vexlor.Game.Minigames;

public sealed class DiggingAreaController : ButtonArea
{
    public static readonly Template<DiggingAreaController> Template =
        TemplateOf<DiggingAreaController>("action/dig");

    protected override Button Button => Home.diggingBtn;
}
