namespace Vexlor.Game.World;

/// <summary>An apple on the ground, which flies to the player who comes near.</summary>
public sealed class Food : Component
{
    const float CatchDistance = 0.5f;

    /// <summary>
    /// How far towards the view its reach stands out: the view looks north and down on the player, whose
    /// figure hides the ground a step and a half north of their feet, and an apple there, out of reach, lay
    /// unseen under a player who had stopped on it, as they thought.
    /// </summary>
    const float ReachSouthward = 0.4f;

    /// <summary>Faster than the fastest vehicle.</summary>
    public float speed = 9;

    bool followSV;
    bool _isDespawn;
    float _despawnTimeLeft;
    Action<Food>? _collectFoodAction;

    /// <summary>
    /// Touched while a popup held the world, it is taken once the world moves again, if the player still
    /// stands on it.
    /// </summary>
    public static readonly Template<Food> Template = new(food =>
    {
        var reach = TriggerPoint.Round(
            WorldProps.PickupReach,
            food.OnTouched,
            southward: ReachSouthward
        );
        reach.onStay = food.OnTouched;
        return new SceneObject("Food", WorldProps.Model("apple"), reach);
    });

    public bool IsCollected { get; private set; }

    /// <summary>Which of a quest's apples it is.</summary>
    public int Id { get; private set; }

    /// <param name="callback">Runs when it is collected, or spoils.</param>
    public void Init(float despawnTime, bool isDespawn, Action<Food>? callback) =>
        (_despawnTimeLeft, _isDespawn, _collectFoodAction, IsCollected) = (
            despawnTime,
            isDespawn,
            callback,
            false
        );

    public void InitQuest(int id, Action<Food>? callback)
    {
        Id = id;
        Init(0, isDespawn: false, callback);
    }

    protected override void OnEnable()
    {
        followSV = false;
        IngameTimeCounter.Instance.AddEventCounterCallBack(AutoDespawnFood);
    }

    protected override void OnDisable()
    {
        Object.KillTweens(complete: true);
        IngameTimeCounter.InstanceOrNone?.RemoveEventCounterCallBack(AutoDespawnFood);
    }

    void AutoDespawnFood(float elapsed)
    {
        if (!_isDespawn || !IsRunning || (_despawnTimeLeft -= elapsed) > 0)
            return;
        EffectManager.Instance.SpawnSmokeExplosion(Object.Position);
        _collectFoodAction?.Invoke(this);
    }

    void OnTouched()
    {
        if (IsCollected || followSV || GameplaySceneManager.worldSpeed != 1)
            return;
        followSV = true;
        StartRoutine(FlyTo(GameplaySceneManager.Instance.player));
    }

    IEnumerator<Wait> FlyTo(SceneObject player)
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.One;
        do
        {
            yield return Wait.NextFrame;
            Object.Position = Maths.MoveTowards(
                Object.Position,
                player.Position,
                speed * Time.Delta
            );
        } while (Vector3.Distance(Object.Position, player.Position) > CatchDistance);
        followSV = false;
        CollectedFood();
    }

    void CollectedFood()
    {
        AudioManager.Instance.PlaySoundCollectApple();
        DataRuntimeManager.Instance.UserData.AddFood(1, "In_Map");
        GameplaySceneManager.Instance.guiManager.FoodCoinCol(Object.Position);
        IsCollected = true;
        VibrationExtension.VibCollectFood();
        EffectManager.Instance.SpawnSmokeExplosion(Object.Position);
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.CollectFood, 1);
        _collectFoodAction?.Invoke(this);
        DataRuntimeManager.Instance.ProcessMonopolyQuestApple();
    }
}
