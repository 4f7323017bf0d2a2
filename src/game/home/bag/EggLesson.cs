namespace Vexlor.Game.Home;

/// <summary>What the egg tutorial asks to be tapped next. The numbers are saved.</summary>
public enum EggLesson
{
    NotStarted,
    ItemsTab,
    EggCard,
    OpenButton,
    Done,
}
