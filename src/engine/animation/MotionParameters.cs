namespace Vexlor.Engine.Animation;

/// <summary>The animator parameters that the engine's own motions read.</summary>
public static class MotionParameters
{
    /// <summary>A float: 0 standing, 1 at full pace.</summary>
    public const string Speed = "speed";
}
