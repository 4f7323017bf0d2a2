/*
 * Names what ends a pause; NextFrame stays zero because Wait.NextFrame is default.
 */
namespace Vexlor.Engine;

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Waitable,
    Task,
    Nested,
}
