namespace Vexlor.Game.Data;

/// <summary>Where the player stands. Building and floor are -1 outdoors.</summary>
public sealed class TransformDataRuntime
{
    const float ZeroLengthSquared = 1e-10f;

    public Vector3 worldPos;
    public Vector3 indoorPos;

    [Saved]
    public bool IsSurfing { get; set; }

    public bool isSkating;
    public int currentWorldID;
    public int currentIndoorID = -1;
    public int currentIndoorLayer = -1;

    /// <summary>No place was ever stored, so the map's own start applies.</summary>
    public bool IsDefaultPosition =>
        worldPos.LengthSquared() < ZeroLengthSquared
        && indoorPos.LengthSquared() < ZeroLengthSquared;
}
