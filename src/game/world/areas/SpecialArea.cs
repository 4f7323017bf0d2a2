namespace Vexlor.Game.World;

/// <summary>A place on a map that offers something to the player who walks into it.</summary>
public abstract class SpecialArea : MapObject
{
    /// <summary>Whether walking into it takes the player off this map: a way keeps off it unless it leads there.</summary>
    public virtual bool LeadsAway => false;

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
