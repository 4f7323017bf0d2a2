namespace Vexlor.Engine;

/// <summary>The hooks that the loop calls again and again.</summary>
enum Hook
{
    Frame,
    LateFrame,
    FixedStep,
}
