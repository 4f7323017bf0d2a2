namespace Vexlor.Game.Data;

/// <summary>What hatches from an egg. The templates of eggs and of their fragments carry it.</summary>
public class EggController : Component
{
    public int[] monsterIds = [];
    public int levelMin;

    /// <summary>One above the highest level that can hatch.</summary>
    public int levelMax;
    public int fragmentRequired = 20;

    public (int Species, int Level) Draw() =>
        (Chance.Pick(monsterIds), Chance.Range(levelMin, levelMax));
}
