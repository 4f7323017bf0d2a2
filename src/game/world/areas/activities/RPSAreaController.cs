/*
 * Offers rpsBtn through ButtonArea's ring and keeps two numbers from its map record.
 */
namespace Vexlor.Game.World;

public sealed class RPSAreaController : ButtonArea
{
    public static readonly Template<RPSAreaController> Template = TemplateOf<RPSAreaController>(
        "action/rps"
    );

    /// <summary>
    /// Init fills both from the record; InitIndoor only poses the object and leaves them as they
    /// are.
    /// </summary>
    public int id;
    public int key;

    protected override Button Button => Home.rpsBtn;

    public override void Init(SpecialAreaDataConfig specialArea, MapDataRuntime mapDataRuntime)
    {
        base.Init(specialArea, mapDataRuntime);
        (id, key) = (specialArea.value1, specialArea.value3);
    }
}
