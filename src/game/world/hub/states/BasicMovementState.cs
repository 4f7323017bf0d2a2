namespace Vexlor.Game.World;

/// <summary>The joystick walks the player, on foot or on the chosen vehicle, and the monster trails.</summary>
public class BasicMovementState : IState
{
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

        var way = player.Object.Position - monster.Object.Position;
        monster.UpdateInput(rule.Input(way));
        monster.adjustedSpeed = rule.Speed(monster.adjustedSpeed, way, Time.Delta);
    }

    public void OnEnd()
    {
        Hub.player.UpdateInput(Vector3.Zero);
        Hub.monster.UpdateInput(Vector3.Zero);
    }

    public void OnRefresh() => Hub.monster.StartFollow();

    protected virtual void Mount(PlayerController player) => player.StartBasicMovement();
}
