namespace Vexlor.Engine;

/// <summary>A list borrowed for one call, for code that may re-enter itself and must not allocate.</summary>
public readonly ref struct Scratch<T>
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(spare?.Count > 0 ? spare.Pop() : []);

    public void Dispose()
    {
        List.Clear();
        (spare ??= []).Push(List);
    }
}
