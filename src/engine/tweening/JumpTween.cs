/*
 * Carries a position straight to its goal while adding equal parabolic hops along the vertical.
 */
namespace Vexlor.Engine.Tweening;

sealed class JumpTween(
    object? target,
    Func<Vector3> get,
    Action<Vector3> set,
    Vector3 to,
    float height,
    int hops,
    float seconds
) : Tween(target, seconds, Ease.Linear)
{
    Vector3 from;

    protected override void Begin() => from = get();

    protected override void Apply(float progress, float time)
    {
        // With 2 hops, time 0.25 gives 0.5, the peak; time 1 wraps to 0, the landing.
        float hop = time * Math.Max(1, hops) % 1;
        set(Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
    }
}
