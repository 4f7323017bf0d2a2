namespace Vexlor.Game.Battle;

/// <summary>How many monsters a side has on the field, and how many in its bag.</summary>
public readonly record struct SideCount(int Fielded, int InBag)
{
    public bool IsBeaten => Fielded + InBag == 0;

    /// <summary>How many it can send into its empty slots.</summary>
    public int Reinforcements(int slots) => Math.Clamp(slots - Fielded, 0, InBag);
}
