namespace Vexlor.Engine.Input;

/// <summary>A key by its place on the keyboard, whatever the layout prints on it.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
    Home,
    End,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Backquote,
}
