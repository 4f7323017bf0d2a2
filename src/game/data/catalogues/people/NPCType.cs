namespace Vexlor.Game.Data;

/// <summary>How a figure on the map behaves.</summary>
public enum NPCType
{
    /// <summary>A gatekeeper.</summary>
    Dynamic,

    /// <summary>Someone who only talks.</summary>
    Static,
    MonsterFollow,
    MonsterNormal,
    TrainerFollow,
    TrainerNormal,
}
