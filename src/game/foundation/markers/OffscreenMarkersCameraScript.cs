namespace Vexlor.Game.Foundation;

/// <summary>Points the home screen's arrow at the step's goal, where the arrow at the player's feet leads too.</summary>
public sealed class OffscreenMarkersCameraScript : Component
{
    /// <summary>The main camera's script, added when first asked for. None without a main camera.</summary>
    public static OffscreenMarkersCameraScript? Instance =>
        Camera.Main?.Object is { } camera
            ? camera.Get<OffscreenMarkersCameraScript>()
                ?? camera.Add<OffscreenMarkersCameraScript>()
            : null;

    /// <summary>Popups and cut-scenes switch this off, which hides the arrow at once.</summary>
    public bool CanDraw
    {
        get;
        set
        {
            field = value;
            if (!value)
                PointAt(null);
        }
    }

    /// <summary>
    /// Where the arrow leads, whether or not it is drawn: the goal of the step that is followed, as the arrow at the
    /// feet. Led to the first quest mark switched on, it could point elsewhere than that arrow, and a player who
    /// followed one and then the other walked loops.
    /// </summary>
    public SceneObject? Target => QuestPos.ins?.Goal;

    /// <summary>Sets <see cref="CanDraw"/>, in a scene that has a camera.</summary>
    public static void Allow(bool canDraw) => Instance?.CanDraw = canDraw;

    protected override void OnFrame()
    {
        if (CanDraw)
            PointAt(Target);
    }

    static void PointAt(SceneObject? target) =>
        GameplaySceneManager.InstanceOrNone?.guiManager.HomeScreen?.SetIndicatorPosition(target);
}
