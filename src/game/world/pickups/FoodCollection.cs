namespace Vexlor.Game.World;

// TODO: declared only
public partial class FoodCollection : Component
{
    public static readonly Template<FoodCollection> Template = new(_ => Kit.Layer());
}
