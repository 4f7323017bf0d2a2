/*
 * Reads its start once through get, then writes blended values through set.
 */
namespace Vexlor.Engine.Tweening;

sealed class ValueTween<T>(
    object? target,
    Func<T> get,
    Action<T> set,
    T to,
    float seconds,
    Func<T, T, float, T> blend
) : Tween(target, seconds)
    where T : struct
{
    T from;

    protected override void Begin() => from = get();

    /// <summary>
    /// At exactly 1 it writes the target itself, free of rounding.
    /// </summary>
    protected override void Apply(float progress, float time) =>
        set(progress == 1 ? to : blend(from, to, progress));
}
