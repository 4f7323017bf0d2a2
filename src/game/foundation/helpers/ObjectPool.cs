namespace Vexlor.Game.Foundation;

/// <summary>Spare instances, a stack for each type. Hiding and showing them is the caller's work.</summary>
public static class ObjectPool
{
    static readonly Dictionary<Type, Stack<object>> PoolDictionary = [];

    public static M? Get<M>()
        where M : class =>
        PoolDictionary.TryGetValue(typeof(M), out var pool) && pool.TryPop(out var spare)
            ? (M)spare
            : null;

    public static void Set<M>(M obj)
        where M : class
    {
        if (!PoolDictionary.TryGetValue(typeof(M), out var pool))
            PoolDictionary[typeof(M)] = pool = [];
        pool.Push(obj);
    }

    public static void Clear() => PoolDictionary.Clear();
}
