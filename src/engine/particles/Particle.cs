namespace Vexlor.Engine.Particles;

struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    /// <summary>The effect's scale at its birth, for one that lives in world space; otherwise 1.</summary>
    public float Scale;
}
