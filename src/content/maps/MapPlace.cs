namespace Vexlor.Content;

/// <summary>A named spot of a map, on its ground, and the way that whoever stands there faces.</summary>
public readonly record struct MapPlace(Vector3 Position, float Yaw)
{
    public Vector3 Angles => new(0, Yaw, 0);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Angles));

    public MapPlace Moved(float east, float north) =>
        this with
        {
            Position = Position + new Vector3(east, 0, north),
        };
}
