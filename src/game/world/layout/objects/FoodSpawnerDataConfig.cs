namespace Vexlor.Game.World;

public class FoodSpawnerDataConfig
{
    public Vector3 localPosition;

    /// <summary>Items in one drop: from X up to, but never, Y.</summary>
    public Vector2Int spawnAmmountInterval;

    /// <summary>The least and the most seconds between drops.</summary>
    public Vector2 spawnDelayTimeInterval;
    public float radius;
    public float despawnTime;
}
