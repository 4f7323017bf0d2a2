namespace Vexlor.Game.Battle;

public static class RoundRules
{
    /// <summary>Fastest first. Equals keep their order, which puts the player's monsters ahead.</summary>
    public static List<T> BySpeed<T>(IEnumerable<T> monsters, Func<T, float> speed) =>
        [.. monsters.OrderByDescending(speed)];

    /// <returns>Whether the player has won, or none while both sides can fight. A draw goes to the player.</returns>
    public static bool? Verdict(SideCount player, SideCount enemy) =>
        enemy.IsBeaten ? true
        : player.IsBeaten ? false
        : null;
}
