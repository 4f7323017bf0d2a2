/*
 * Tells the stages of a press apart, from which Pointer derives IsDown, WentDown and WentUp.
 */
namespace Vexlor.Engine.Input;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
