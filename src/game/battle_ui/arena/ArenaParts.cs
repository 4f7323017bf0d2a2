namespace Vexlor.Game.BattleUI;

/// <summary>What the arena's views have in common.</summary>
static class ArenaParts
{
    public const string PointsIcon = "menu/trophy";

    /// <summary>
    /// A view under the shared top bar, with its own tabs in place of the bottom one: its header and back
    /// arrow stand where every screen's do, as they did not, up at the top, after the arena's menu.
    /// </summary>
    public static Stack Page(
        string title,
        Action onBack,
        UiElement body,
        SceneObject? footer = null
    ) => Kit.Screen(title, onBack, body, footer ?? Kit.Space(), Tone.Epic);

    public static string Figure(double value) => GameplaySceneManager.FormatNumber((long)value);

    public static float PowerOf(IEnumerable<Zel.MonsterCardData> lineUp) =>
        lineUp.Sum(monster =>
            DataConfigManager.CalculateMonsterPower(
                new(monster.id, monster.level, monster.rank, monster.uniqueId)
            )
        );
}
