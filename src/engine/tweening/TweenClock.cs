/*
 * Picks which pass and delta advance a tween; Scaled, being zero, is the default.
 */
namespace Vexlor.Engine.Tweening;

enum TweenClock
{
    Scaled,
    Unscaled,
    FixedStep,
}
