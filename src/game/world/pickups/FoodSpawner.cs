namespace Vexlor.Game.World;

/// <summary>Drops a handful of apples now and then. While it is culled, nothing drops and nothing spoils.</summary>
public sealed class FoodSpawner : MapObject
{
    const float BounceDistance = 0.3f;

    /// <summary>The second number is never drawn.</summary>
    public Vector2Int spawnAmmountInterval = new(8, 12);
    public Vector2 spawnDelayTimeInterval = new(20, 30);
    public float radius = 5;
    public float despawnTime = 20;

    readonly List<Food> _listFood = [];
    float _spawnTimeLeft;

    public static readonly Template<FoodSpawner> Template = new(_ => new SceneObject(
        "Food spawner"
    ));

    public IReadOnlyList<Food> Foods => _listFood;

    public void Init(FoodSpawnerDataConfig config)
    {
        Object.LocalPosition = config.localPosition;
        (spawnAmmountInterval, spawnDelayTimeInterval) = (
            config.spawnAmmountInterval,
            config.spawnDelayTimeInterval
        );
        (radius, despawnTime) = (config.radius, config.despawnTime);
        RestartDelay();
    }

    public void ClearAllFoods()
    {
        foreach (var food in _listFood)
            Pool.Despawn(food);
        _listFood.Clear();
    }

    public void DespawnFood(Food food)
    {
        _listFood.Remove(food);
        Pool.Despawn(food);
    }

    public Vector3 RandomCircle(Vector3 center)
    {
        var offset = Chance.InsideUnitCircle * radius;
        return center + new Vector3(offset.X, 0, offset.Y);
    }

    protected override void OnEnable() =>
        IngameTimeCounter.Instance.AddEventCounterCallBack(AutoSpawnFoods);

    protected override void OnDisable() =>
        IngameTimeCounter.InstanceOrNone?.RemoveEventCounterCallBack(AutoSpawnFoods);

    void RestartDelay() =>
        _spawnTimeLeft = Chance.Range(spawnDelayTimeInterval.X, spawnDelayTimeInterval.Y);

    void AutoSpawnFoods(float elapsed)
    {
        if ((_spawnTimeLeft -= elapsed) > 0)
            return;
        RestartDelay();
        for (
            int left = Chance.Range(spawnAmmountInterval.X, spawnAmmountInterval.Y);
            left > 0;
            left--
        )
        {
            var food = (Food)
                Pool.Spawn(
                    AssetsSO.Instance.GetFoodCurrencyAsset().prefab,
                    Object.Position + Vector3.UnitY,
                    Quaternion.Identity,
                    Object
                );
            food.Init(despawnTime, isDespawn: true, DespawnFood);
            _listFood.Add(food);
            Drop(food, Landing());
        }
    }

    /// <summary>
    /// Where an apple lands: at random round the spawner, but of a few tries the first that comes to rest where the
    /// picture shows it clear of the interface: one that lay under the stick's ring read as part of it, and was
    /// left lying unseen.
    /// </summary>
    Vector3 Landing()
    {
        const int Tries = 6;
        var landing = RandomCircle(Object.Position);
        for (int tried = 1; tried < Tries && IsHidden(RestOf(landing)); tried++)
            landing = RandomCircle(Object.Position);
        return landing;
    }

    /// <summary>Whether an apple there is seen under the interface, the stick's ring among it.</summary>
    static bool IsHidden(Vector3 place)
    {
        const float HalfWidth = 0.3f;
        const float Height = 0.5f;
        if (Camera.Main is not { } camera)
            return false;
        var (low, high) = (
            camera.WorldToScreen(place - Vector3.UnitX * HalfWidth),
            camera.WorldToScreen(place + new Vector3(HalfWidth, Height, 0))
        );
        if (low.Z <= 0 || high.Z <= 0)
            return false;
        var seen = Rect.FromMinMax(low.AsVector2(), high.AsVector2());
        return SignClearance.LiesUnderInterface(seen)
            || GuiManager.CurrentOrNone?.HomeScreen.joystick is { ActiveInHierarchy: true } stick
                && stick.Background.ScreenRect.Overlaps(seen);
    }

    Vector3 RestOf(Vector3 landing) =>
        landing + (landing - Object.Position).Normalized() * BounceDistance;

    void Drop(SceneObject food, Vector3 landing)
    {
        var rest = RestOf(landing);
        food.LocalScale = Vector3.Zero;
        new Sequence()
            .Append(
                food.TweenJump(landing, height: 0.5f, hops: 1, seconds: 0.5f).WithEase(Ease.Linear)
            )
            .Append(
                food.TweenJump(rest, height: 0.1f, hops: 3, seconds: 1.2f).WithEase(Ease.Linear)
            )
            .Join(food.TweenScale(1, 0.3f));
    }
}
