namespace Vexlor.Content;

/// <summary>How a cell is crossed. Invisible walls stand wherever it changes.</summary>
public enum Footing
{
    None,
    Land,
    Water,
    Ice,
}
