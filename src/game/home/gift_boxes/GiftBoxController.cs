namespace Vexlor.Game.Home;

// TODO: declared only
public sealed class GiftBoxController : Component
{
    public Animator animator = null!;

    public static Template<GiftBoxController> TemplateOf(string model) =>
        new(box => box.animator = Figure.Create(model).Animator);
}
