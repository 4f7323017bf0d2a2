namespace Vexlor.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Covers the picture.</summary>
    Screen,

    /// <summary>Stands in the world, where its own pose puts it.</summary>
    World,

    /// <summary>Stands in the world and always faces the camera.</summary>
    Billboard,
}
