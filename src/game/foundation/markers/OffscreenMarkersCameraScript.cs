namespace Vexlor.Game.Foundation;

// TODO: declared only
public sealed class OffscreenMarkersCameraScript : Component
{
    public static OffscreenMarkersCameraScript? Instance => null;

    public bool CanDraw { get; set; }
}
