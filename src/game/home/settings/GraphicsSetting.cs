namespace Vexlor.Game.Home;

/// <summary>The graphics options of the settings. Each stands for the quality level one above its number.</summary>
public static class GraphicsSetting
{
    public const int OptionCount = Quality.Highest;

    /// <summary>The option in force, which a slow machine may have lowered.</summary>
    public static int Option => Math.Max(Quality.Level - 1, 0);

    public static void Choose(int option)
    {
        PlayerPrefsManager.Graphics = option;
        Restore();
    }

    /// <summary>Applies what the player chose, if they ever have. From then on the frame rate has no say.</summary>
    public static void Restore()
    {
        if (!PlayerPrefsManager.HasChosenGraphics)
            return;
        QualityChooser.MayChangeQuality = false;
        Quality.Level = Math.Clamp(PlayerPrefsManager.Graphics, 0, OptionCount - 1) + 1;
    }
}
