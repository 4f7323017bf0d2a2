namespace Vexlor.Engine.UI;

// TODO: declared only
public sealed class Sprite(string name)
{
    public string Name => name;

    public static Sprite Icon(string name) => new(name);
}
