namespace Vexlor.Game.Data;

/// <summary>A saved record that is found by its id, and made with its defaults when first asked for.</summary>
public abstract class KeyedRecord
{
    public int id;
}
