namespace Vexlor.Game.BattleUI;

/// <summary>What the arena's views have in common.</summary>
static class ArenaParts
{
    public const string PointsIcon = "menu/trophy";

    /// <summary>A view that fills the picture, with neither of the shared bars.</summary>
    public static Stack Page(
        string title,
        Action onBack,
        UiElement body,
        SceneObject? footer = null
    )
    {
        var page = Kit.Column(Kit.Header(Kit.Text(title, TextStyle.Title), onBack), body.Grow())
            .Padding(Theme.Margin, Theme.LargeGap, Theme.Margin, Theme.Gap);
        return Kit.Layer(
                Kit.Backdrop(Tone.Epic),
                Kit.Column(page.Grow(), footer ?? Kit.Space()).Gap(0).Fill()
            )
            .Named(title);
    }

    public static string Figure(double value) => GameplaySceneManager.FormatNumber((long)value);

    public static float PowerOf(IEnumerable<Zel.MonsterCardData> lineUp) =>
        lineUp.Sum(monster =>
            DataConfigManager.CalculateMonsterPower(
                new(monster.id, monster.level, monster.rank, monster.uniqueId)
            )
        );
}
