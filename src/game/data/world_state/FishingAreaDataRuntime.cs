namespace Vexlor.Game.Data;

/// <summary>A fishing spot, whose catch comes and goes like a wild monster.</summary>
public sealed class FishingAreaDataRuntime
{
    public NPCDataRuntime dataRuntime = new();
}
