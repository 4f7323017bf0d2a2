namespace Vexlor.Game.World;

/// <summary>A place on a map that offers something to the player who walks into it.</summary>
public abstract class SpecialArea : MapObject
{
    /// <summary>Whether walking into it takes the player off this map: a way keeps off it unless it leads there.</summary>
    public virtual bool LeadsAway => false;

    /// <summary>How much of the player's push leans along <paramref name="way"/>, from -1 to 1; 0 with no push.</summary>
    protected static float Lean(PlayerController player, Vector3 way)
    {
        var push = player.inputDirection.WithY(0);
        float length = push.Length();
        return length < 1e-3f ? 0 : Vector3.Dot(push, way.WithY(0).Normalized()) / length;
    }

    public virtual void Init(SpecialAreaDataConfig specialArea, MapDataRuntime mapDataRuntime) =>
        Pose(specialArea);

    public virtual void InitIndoor(SpecialAreaDataConfig specialArea) => Pose(specialArea);

    void Pose(SpecialAreaDataConfig record) =>
        (Object.LocalPosition, Object.LocalEulerAngles, Object.LocalScale) = (
            record.localPosition,
            record.localEulerAngles,
            record.localScale
        );
}
