using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>A corner of a UI shape: in pixels from the picture's top left, or in world space.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public UiVertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, color) { }
}
