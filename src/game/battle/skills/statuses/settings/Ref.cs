namespace Vexlor.Game.Battle;

/// <summary>Whose numbers a percentage is taken of: the holder's or the skill user's.</summary>
public enum Ref
{
    Self,
    Source,
}
