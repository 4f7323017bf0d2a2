namespace Vexlor.Engine.Animation;

/// <summary>What a face shows. Each but the first swaps the eyes, the mouth or both for stock ones.</summary>
public enum Expression
{
    Usual,
    Blink,
    Happy,
    Shout,
    Talk,
    Hurt,
    Sad,
    Fainted,
}
