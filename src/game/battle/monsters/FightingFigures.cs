namespace Vexlor.Game.Battle;

/// <summary>
/// The attack and health that a monster brings onto the field: its table's figures at its level and
/// rank, raised by its line-up's team bonus. The line-up's cards, the reserve's cards and the plates on
/// the field all read them from here, so that a player comparing them finds one number.
/// </summary>
public readonly record struct FightingFigures(float Attack, float Health)
{
    /// <param name="bonus">The percentages added to attack (x) and to health (y).</param>
    public static FightingFigures Of(int id, int level, int rank, Vector2 bonus)
    {
        var tables = DataConfigManager.Instance;
        return new(
            (1 + bonus.X / 100) * tables.GetAttackStat(id, level, rank),
            (1 + bonus.Y / 100) * tables.GetHealthStat(id, level, rank)
        );
    }
}
