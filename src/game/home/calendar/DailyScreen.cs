namespace Vexlor.Game.Home;

/// <summary>The login calendar on a screen of its own.</summary>
public sealed class DailyScreen : Component
{
    public static readonly Template<DailyScreen> Template = new(_ =>
        Kit.Screen(
            "Journey_calendar",
            GuiManager.Current.GoBackHome,
            DailyRewardTab.Template.Build(),
            Kit.Space()
        )
    );
}
