namespace Vexlor.Game.Foundation;

/// <summary>Points the home screen's arrow at the first marked object.</summary>
public sealed class OffscreenMarkersCameraScript : Component
{
    readonly List<OffscreenMarker> _trackedObjects = [];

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

    /// <summary>Where the arrow leads, whether or not it is drawn.</summary>
    public SceneObject? Target => _trackedObjects.Count > 0 ? _trackedObjects[0].Object : null;

    /// <summary>Sets <see cref="CanDraw"/>, in a scene that has a camera.</summary>
    public static void Allow(bool canDraw) => Instance?.CanDraw = canDraw;

    public void Register(OffscreenMarker om)
    {
        if (_trackedObjects.Contains(om))
            Log.Warning($"The tracked objects list already contains {om}");
        else
            _trackedObjects.Add(om);
    }

    public void Remove(OffscreenMarker om)
    {
        if (!_trackedObjects.Remove(om))
            Log.Warning($"The tracked objects list does not contain {om}");
    }

    protected override void OnFrame()
    {
        if (CanDraw)
            PointAt(Target);
    }

    static void PointAt(SceneObject? target) =>
        GameplaySceneManager.InstanceOrNone?.guiManager.HomeScreen?.SetIndicatorPosition(target);
}
