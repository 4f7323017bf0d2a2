namespace Vexlor.Game.BattleUI;

public static class LineUpRules
{
    public const int Slots = 6;
    public const int SlotsOpenAtFirst = 3;

    /// <summary>The first three badges open a slot each; a later badge opens all below it.</summary>
    public static int OpenSlots(IEnumerable<int> badges) =>
        Math.Min(Slots, SlotsOpenAtFirst + 1 + badges.DefaultIfEmpty(-1).Max());

    /// <summary>A count out of the most there may be, as the line-ups show it: "(2/6)", in green.</summary>
    public static string CountText(int count, int most) => $"<color=green>({count}/{most})</color>";

    /// <param name="bonus">The team-colour bonus: attack and health, in percent.</param>
    public static long WithBonus(double power, Vector2 bonus) =>
        (long)(power * Math.Sqrt((1 + bonus.X / 100.0) * (1 + bonus.Y / 100.0)));

    /// <summary>Brings a stored line-up up to date, dropping the monsters that have since been given up.</summary>
    public static void Refresh(List<Zel.MonsterCardData> lineUp, UserDataRuntime owner)
    {
        for (int i = lineUp.Count - 1; i >= 0; i--)
        {
            if (owner.GetUnlockedMonter(lineUp[i].uniqueId) is { } monster)
                lineUp[i].UpdateData(monster.id, monster.level, monster.rank);
            else
                lineUp.RemoveAt(i);
        }
    }
}
