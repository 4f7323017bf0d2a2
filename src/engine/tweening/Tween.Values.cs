namespace Vexlor.Engine.Tweening;

partial class Tween
{
    /// <summary>Takes a property from whatever it holds when the tween starts to a new value.</summary>
    public static Tween To(
        object? target,
        Func<float> get,
        Action<float> set,
        float to,
        float seconds
    ) => new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    public static Tween To(
        object? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float seconds
    ) => new ValueTween<Vector2>(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds
    ) => new ValueTween<Vector3>(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(
        object? target,
        Func<Color> get,
        Action<Color> set,
        Color to,
        float seconds
    ) => new ValueTween<Color>(target, get, set, to, seconds, Color.Lerp);

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(null, () => from, set, to, seconds);

    /// <summary>Counts through the whole numbers between two amounts.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        Value(0, 1, seconds, share => set((int)Math.Round(double.Lerp(from, to, share))));

    /// <summary>Changes nothing: it is there to take time and call back.</summary>
    public static Tween Interval(float seconds) => Value(0, 0, seconds, _ => { });

    /// <summary>Hops to a place in <paramref name="hops"/> arcs, each <paramref name="height"/> high.</summary>
    public static Tween Jump(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float height,
        int hops,
        float seconds
    ) => new JumpTween(target, get, set, to, height, hops, seconds);
}
