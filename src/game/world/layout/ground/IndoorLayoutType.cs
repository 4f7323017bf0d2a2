namespace Vexlor.Game.World;

/// <summary>Which set of rooms a key belongs to.</summary>
public enum IndoorLayoutType
{
    Type1,
    Type2,
    Type3,
    Type4,
    Type5,
}
