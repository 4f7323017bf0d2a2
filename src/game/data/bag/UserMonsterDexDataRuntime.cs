namespace Vexlor.Game.Data;

/// <summary>One species in the monster index.</summary>
public sealed class UserMonsterDexDataRuntime : KeyedRecord
{
    /// <summary>The evolution stages in which it has been owned.</summary>
    public List<int> levels = [];

    public void AddLevel(int level)
    {
        if (!levels.Contains(level))
            levels.Add(level);
    }
}
