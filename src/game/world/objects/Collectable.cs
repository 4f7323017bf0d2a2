namespace Vexlor.Game.World;

/// <summary>A ball or a box that lies on the map until the player touches it.</summary>
public abstract class Collectable<TSelf> : MapObject
    where TSelf : Collectable<TSelf>
{
    public int id;

    Action<TSelf>? onCollect;
    SceneObject stand = null!;
    SceneObject? model;

    protected SceneObject Assemble(SceneObject modelStand) =>
        new(
            typeof(TSelf).Name,
            stand = modelStand,
            new SceneObject("Shadow").Add(new BlobShadow(0.42f)),
            ParticleEffect.Create(Effects.Sparkle).Object.At(0, 0.5f, 0),
            WorldProps.PickupZone(OnTouched)
        );

    /// <returns>False when it was collected on an earlier visit, and has gone back to the pool.</returns>
    protected bool Lay(bool isCollected, Vector3 position, Action<TSelf>? callback)
    {
        onCollect = callback;
        if (isCollected)
            Pool.Despawn(this);
        else
            Object.LocalPosition = position;
        return !isCollected;
    }

    protected T ShowModel<T>(ITemplate<T> template)
        where T : Component
    {
        Pool.Despawn(model);
        var shown = Pool.Spawn(template, stand);
        model = shown;
        return shown;
    }

    /// <returns>The item that the popup shows.</returns>
    protected abstract int Collect();

    /// <summary>
    /// Touched as a meeting begins, a talk or a battle that the same step started, or under a popup, it is
    /// taken once the player is free again and still stands on it: its popup, and the box that it opens,
    /// would come up over the battle's line-up and hold it.
    /// </summary>
    void OnTouched()
    {
        if (!StoryWorld.IsCalm || !IsRunning)
            return;
        Home.rewardPopup.Init(Collect());
        Home.rewardPopup.Show();
        VibrationExtension.VibCollectBall();
        onCollect?.Invoke((TSelf)this);
        Pool.Despawn(model);
        model = null;
        Pool.Despawn(this);
    }
}
