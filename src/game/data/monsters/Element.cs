namespace Vexlor.Game.Data;

/// <summary>The elements, by the numbers that tables, saves and battles store.</summary>
public enum Element
{
    Grass,
    Fire,
    Water,
    Electric,
    Ice,
    Ghost,
    Normal,
}
