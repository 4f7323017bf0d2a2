namespace Vexlor.Engine.Models;

/// <summary>A named point of a model at rest, and the bone that carries it (-1 for none).</summary>
public readonly record struct ModelAnchor(Vector3 Position, int Bone)
{
    /// <summary>Where blows land.</summary>
    public const string Hit = "hit";

    /// <summary>Where missiles leave.</summary>
    public const string Fire = "fire";

    /// <summary>Where a gathered charge floats before it is let go.</summary>
    public const string Skill = "skill";

    /// <summary>Just over the highest point, for bars and signs. It stays still.</summary>
    public const string Top = "top";
}
