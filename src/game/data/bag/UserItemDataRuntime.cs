namespace Vexlor.Game.Data;

/// <summary>A stack of one item.</summary>
public sealed class UserItemDataRuntime
{
    [Saved]
    public int Id { get; init; }

    [Saved]
    public int Count
    {
        get;
        set => field = Math.Max(value, 0);
    }
}
