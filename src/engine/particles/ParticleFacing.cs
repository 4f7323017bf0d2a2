namespace Vexlor.Engine.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with the top of its picture leading the way.</summary>
    Motion,

    /// <summary>Flat on the ground.</summary>
    Ground,

    /// <summary>Standing on its lower edge, turned to the camera.</summary>
    Upright,
}
