/*
 * Holds ready-made waits that routines yield by name, so that a common pause needs no new Wait
 * each time. Each field is built once and shared by the routines that yield it.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The waits that the game uses most, in game seconds.</summary>
public static class CoroutineDelay
{
    /// <summary>
    /// In the names the second underscore stands for the decimal point: WFS_0_75 waits 0.75
    /// seconds, and WFS_0_15 waits 0.15, not 1.5.
    /// </summary>
    public static readonly Wait WFS_0_5 = Wait.Seconds(0.5f);
    public static readonly Wait WFS_0_75 = Wait.Seconds(0.75f);
    public static readonly Wait WFS_1 = Wait.Seconds(1);
    public static readonly Wait WFS_1_5 = Wait.Seconds(1.5f);
    public static readonly Wait WFS_2 = Wait.Seconds(2);
    public static readonly Wait WFS_2_5 = Wait.Seconds(2.5f);
    public static readonly Wait WFS_3 = Wait.Seconds(3);
    public static readonly Wait WFS_3_5 = Wait.Seconds(3.5f);
    public static readonly Wait WFS_4 = Wait.Seconds(4);
    public static readonly Wait WFS_4_5 = Wait.Seconds(4.5f);
    public static readonly Wait WFS_5 = Wait.Seconds(5);
    public static readonly Wait WFS_5_5 = Wait.Seconds(5.5f);
    public static readonly Wait WFS_6 = Wait.Seconds(6);
    public static readonly Wait WFS_6_5 = Wait.Seconds(6.5f);
    public static readonly Wait WFS_0_15 = Wait.Seconds(0.15f);
    public static readonly Wait WFS_0_3 = Wait.Seconds(0.3f);
}
