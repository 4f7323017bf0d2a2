namespace Vexlor.Engine.Input;

public static class Keyboard
{
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];

    /// <summary>
    /// Where WASD and the arrows point, no longer than 1. Zero while the player types. A key pressed and let go
    /// between two frames, as a short push on a busy machine is, points for the frame that hears it.
    /// </summary>
    public static Vector2 Direction
    {
        get
        {
            var direction = new Vector2(
                Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
                Push(Key.W, Key.Up) - Push(Key.S, Key.Down)
            );
            return direction == Vector2.Zero || IsTyping
                ? Vector2.Zero
                : Vector2.Normalize(direction);
        }
    }

    /// <summary>Whether a text field has the focus, so that the host should deliver text.</summary>
    public static bool IsTyping => TextInput.Focused is not null;

    public static bool IsDown(Key key) => held.Contains(key);

    /// <summary>True for one frame a press, however long the key is held.</summary>
    public static bool WentDown(Key key) => pressed.Contains(key);

    internal static void BeginFrame() => pressed.Clear();

    internal static void Press(Key key)
    {
        if (held.Add(key))
            pressed.Add(key);
    }

    internal static void Release(Key key) => held.Remove(key);

    internal static void ReleaseAll() => held.Clear();

    static int Push(Key letter, Key arrow) =>
        IsDown(letter) || IsDown(arrow) || WentDown(letter) || WentDown(arrow) ? 1 : 0;
}
