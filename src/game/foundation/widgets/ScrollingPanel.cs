/*
 * Each enable restarts both UV offsets at 0 and moves them evenly to 1, a whole tile, before
 * looping; disabling kills the tween by its target.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Drifts a tiled background diagonally, for ever.</summary>
public sealed class ScrollingPanel(RawImage rawBg) : Component
{
    const float SecondsPerTile = 30;

    protected override void OnEnable()
    {
        Scroll(0);
        Tween.Value(0, 1, SecondsPerTile, Scroll).WithEase(Ease.Linear).Loop().WithTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);

    void Scroll(float offset) => rawBg.UvRect = rawBg.UvRect with { X = offset, Y = offset };
}
