/*
 * Keys by which the scene switcher loads, finds and compares scenes, so each must equal the loaded
 * scene's own name.
 */
namespace Vexlor.Game.Foundation;

public static class SceneNames
{
    public const string Splash = "splash-scene";
    public const string Gameplay = "gameplay-scene";
    public const string Monopoly = "monopoly-scene";
    public const string Gacha = "gacha-scene";
    public const string MonsterRace = "monster-race-scene";
    public const string Digging = "digging-scene";
    public const string Skating = "skating-scene";
}
