namespace Vexlor.Game.World;

/// <summary>The joystick walks the player, on foot or on the chosen vehicle, and the monster trails.</summary>
public class BasicMovementState : IState
{
    /// <summary>So far across the player, the follower changes to that side.</summary>
    const float SideSwitch = 0.1f;

    /// <summary>How far south of the player a follower goes before it keeps wholly to one side.</summary>
    const float SouthFade = 0.5f;

    /// <summary>Of its way to the side, what a follower must have gone before it may rest.</summary>
    const float ClearShare = 0.8f;

    /// <summary>East is 1, west -1.</summary>
    int side = 1;

    protected static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    protected virtual FollowRule Following =>
        new(Hub.monster.followDistance, Hub.monster.minFollowSpeed, Hub.monster.maxFollowSpeed);

    public void OnBegin()
    {
        Hub.guiManager.ShowHomeScreen();
        AdoptPlayer();
    }

    /// <summary>Sets the player's body and the camera up, and leaves the screen as it is.</summary>
    public void AdoptPlayer()
    {
        Hub.UseWalkingCamera();
        Hub.player.UpdateInput(Vector3.Zero);
        Mount(Hub.player);
        OnRefresh();
    }

    public void OnUpdate()
    {
        var (player, monster, rule) = (Hub.player, Hub.monster, Following);
        player.UpdateInput(Hub.guiManager.HomeScreen.PlayerInput);

        var at = player.Object.Position;
        var way = Beside(at, monster) - monster.Object.Position;
        var away = (monster.Object.Position - at).WithY(0);
        monster.UpdateInput(
            Covers(at, monster) ? way.WithY(0).Normalized()
            : away == Vector3.Zero ? Vector3.UnitX * side
            : Crowds(away, monster, rule) ? away.Normalized()
            : rule.Input(way)
        );
        monster.adjustedSpeed = rule.Speed(monster.adjustedSpeed, way, Time.Delta);
    }

    /// <summary>
    /// Where the follower heads for. Between the player and the camera, to the south, a large one would
    /// hide them, so the nearer it comes to the camera the more it keeps to the player's side, the side
    /// that it is already on. While the player meets someone, who stands at one side, it keeps to the other.
    /// </summary>
    Vector3 Beside(Vector3 player, MonsterController monster)
    {
        if (NpcController.MetBody is { } met)
        {
            side = met.Position.X > player.X ? -1 : 1;
            return player + Vector3.UnitX * side * monster.followAside;
        }

        var place = monster.Object.Position;
        if (Math.Abs(place.X - player.X) > SideSwitch)
            side = Math.Sign(place.X - player.X);
        float towardsCamera = Math.Clamp((player.Z - place.Z) / SouthFade, 0, 1);
        return player + Vector3.UnitX * side * monster.followAside * towardsCamera;
    }

    /// <summary>Stands in front of the player as the camera sees them, so that it may not rest there.</summary>
    static bool Covers(Vector3 player, MonsterController monster)
    {
        var place = monster.Object.Position;
        return place.Z < player.Z - SouthFade
            && Math.Abs(place.X - player.X) < monster.followAside * ClearShare;
    }

    /// <summary>
    /// Stands so near that the two would overlap, wherever it is: it steps straight away, since the point
    /// beside the player that it heads for may lie behind them. It comes no nearer than it may rest, so that
    /// it settles between the two.
    /// </summary>
    static bool Crowds(Vector3 away, MonsterController monster, FollowRule rule) =>
        away.LengthSquared()
        < Math.Min(monster.followAside * monster.followAside, rule.RestSquared)
            * ClearShare
            * ClearShare;

    public void OnEnd()
    {
        Hub.player.UpdateInput(Vector3.Zero);
        Hub.monster.UpdateInput(Vector3.Zero);
    }

    public void OnRefresh() => Hub.monster.StartFollow();

    protected virtual void Mount(PlayerController player) => player.StartBasicMovement();
}
