namespace Vexlor.Game.World;

/// <summary>The entrance to the ice puzzle.</summary>
public sealed class SkatingAreaController : ButtonArea
{
    public static readonly Template<SkatingAreaController> Template =
        TemplateOf<SkatingAreaController>("action/skate");

    protected override Button Button => Home.skatingBtn;
}
