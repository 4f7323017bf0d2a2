namespace Vexlor.Game.World;

/// <summary>The joystick steers the player over water or ice. The area that began the ride minds the follower.</summary>
public abstract class RidingState : IState
{
    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public void OnBegin()
    {
        Hub.guiManager.ShowHomeScreen();
        AdoptPlayer();
    }

    /// <summary>Sets the player's body and the camera up, and leaves the screen as it is.</summary>
    public void AdoptPlayer()
    {
        Hub.UseWalkingCamera();
        Mount(Hub.player);
    }

    public virtual void OnUpdate() => Hub.player.SteerWith(Hub.guiManager.HomeScreen);

    public void OnEnd()
    {
        Dismount(Hub.player);
        Hub.player.UpdateInput(Vector3.Zero);
        Hub.player.StartBasicMovement();
    }

    protected abstract void Mount(PlayerController player);

    protected abstract void Dismount(PlayerController player);
}
