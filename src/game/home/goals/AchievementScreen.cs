namespace Vexlor.Game.Home;

/// <summary>The achievements on a screen of their own.</summary>
public sealed class AchievementScreen : Component
{
    public static readonly Template<AchievementScreen> Template = new(_ =>
        Kit.Screen(
            "Journey_achievements",
            GuiManager.Current.GoBackHome,
            AchievementTab.Template.Build(),
            Kit.Space()
        )
    );
}
