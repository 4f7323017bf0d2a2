using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv = uv;

    /// <summary>From 0, lit as usual, to 1, shining in its own colour whatever the light.</summary>
    public float Glow;

    /// <summary>Scales the outline's width here. Zero, the default, draws none.</summary>
    public float Outline;

    public int Bone;
    public int SecondBone;

    /// <summary>How much of its movement the vertex takes from <see cref="SecondBone"/>.</summary>
    public float SecondWeight;
}
