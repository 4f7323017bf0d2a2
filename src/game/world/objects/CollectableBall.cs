/*
 * Lays a ball outdoors or on an indoor floor, and puts one of its kind in the bag when it is
 * touched. The base class does the placing, the popup and the pooling, and calls Collect for the
 * item to show.
 */
namespace Vexlor.Game.World;

public sealed class CollectableBall : Collectable<CollectableBall>
{
    public BallType ballType;

    CollectableBallDataRuntime _runtimeData = null!;

    public static readonly Template<CollectableBall> Template = new(ball =>
        ball.Assemble(
            new SceneObject("Stand") { LocalScale = new(1.8f) }
                .At(0, 0.48f, 0)
                .Turned(-20, 180)
                .Floating()
        )
    );

    /// <summary>
    /// Relies on the ball items being numbered in the order of BallType: a type with value 2 gives
    /// SproutBall + 2.
    /// </summary>
    public int ballID => ItemIds.SproutBall + (int)ballType;

    public bool InitInMap(
        CollectableBallDataConfig config,
        IAreaDataRuntime area,
        Action<CollectableBall>? callback
    )
    {
        (id, ballType) = (config.id, config.ballType);
        _runtimeData = area.GetCollectableBallDataRuntime(id);
        if (!Lay(_runtimeData.isCollected, config.localPosition, callback))
            return false;
        ShowModel(AssetsSO.Instance.GetItemAsset(ballID).prefab!);
        return true;
    }

    public bool InitInIndoor(
        CollectableBallDataConfig config,
        IndoorDataRuntime floor,
        Action<CollectableBall>? callback
    ) => InitInMap(config, floor, callback);

    protected override int Collect()
    {
        User.Bag.AddItem(ballID, 1, "Open Box in Map");
        // Makes the next InitInMap for this id return false.
        _runtimeData.isCollected = true;
        return ballID;
    }
}
