namespace Vexlor.Game.Foundation;

/// <summary>What becomes of a screen that is hidden.</summary>
public enum GUIScreenDisableMode
{
    Disable,
    DestroyAfterSecond,
}
