namespace Vexlor.Game.Foundation;

/// <summary>Marks its object as the place that the home screen's arrow leads to.</summary>
public sealed class OffscreenMarker : Component
{
    OffscreenMarkersCameraScript? cameraScript;

    protected override void OnEnable()
    {
        cameraScript = OffscreenMarkersCameraScript.Instance;
        cameraScript?.Register(this);
    }

    protected override void OnDisable() => cameraScript?.Remove(this);
}
