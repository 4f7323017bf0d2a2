using System.Runtime.CompilerServices;

namespace Vexlor.Engine;

/// <summary>A component's index in the list of each <see cref="Hook"/>.</summary>
[InlineArray(3)]
struct HookSlots
{
    int first;
}
