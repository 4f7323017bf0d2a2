/*
 * Gives each game moment its own named method, all ending in one short device vibration through
 * Pop.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The moments that the player feels, when the setting is on.</summary>
public static class VibrationExtension
{
    public static void VibrationSmall() => Pop();

    public static void VibCollectFood() => Pop();

    public static void VibCollectBall() => Pop();

    public static void VibFeedFood() => Pop();

    public static void VibFeedFoods() => PopAndLog();

    public static void VibUpgradeMonster() => PopAndLog();

    public static void VibNotifyTalk() => Pop();

    public static void VibNotifyFight() => Pop();

    public static void VibCollectPrize() => Pop();

    public static void VibGiftBox() => Pop();

    public static void VibCollideObstacle() => Pop();

    static void Pop()
    {
        // The setting is read at each call, so switching it takes effect from the next moment on.
        if (PlayerPrefsManager.Vibration)
            Device.Vibrate();
    }

    static void PopAndLog()
    {
        // The log line is written even when the setting keeps the device still.
        Pop();
        Log.Info("vib");
    }
}
