namespace Vexlor.Engine.Input;

/// <summary>
/// Where a host or a script puts what the player does; it takes effect as the next frame starts.
/// Points are in pixels of the picture, from its bottom left corner.
/// </summary>
public static class InputQueue
{
    enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        SelectAll,
    }

    readonly record struct Entry(
        Kind Kind,
        Vector2 Point = default,
        float Notches = 0,
        Key Key = default,
        string Text = ""
    );

    static readonly Queue<Entry> entries = [];

    public static void PointerDown(Vector2 point) => entries.Enqueue(new(Kind.Down, point));

    public static void PointerMove(Vector2 point) => entries.Enqueue(new(Kind.Move, point));

    public static void PointerUp(Vector2 point) => entries.Enqueue(new(Kind.Up, point));

    /// <summary>Scrolls or pinches what is under the pointer; positive is away from the player.</summary>
    public static void Wheel(float notches) => entries.Enqueue(new(Kind.Wheel, Notches: notches));

    /// <summary>Send it again as the key repeats: text fields repeat, the game sees one press.</summary>
    public static void KeyDown(Key key) => entries.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => entries.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public static void Text(string text) => entries.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Selects the whole of the field being typed in, as the keyboard's shortcut does.</summary>
    public static void SelectAll() => entries.Enqueue(new(Kind.SelectAll));

    /// <summary>Lets go of everything without a click, as when the window loses the focus.</summary>
    public static void Cancel() => entries.Enqueue(new(Kind.Cancel));

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        Pointer.Delta = Vector2.Zero;
        Pointer.Wheel = 0;
        Pointer.Phase = Pointer.IsDown ? TouchPhase.Stationary : TouchPhase.None;

        // A frame takes one press or one release, so that code which polls misses no quick tap.
        while (!Pointer.WentDown && !Pointer.WentUp && entries.TryDequeue(out var entry))
        {
            try
            {
                Apply(entry);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"input ({entry.Kind})");
            }
        }
        Pointer.EndDispatch();
    }

    internal static void Reset()
    {
        entries.Clear();
        Keyboard.ReleaseAll();
        Pointer.Phase = TouchPhase.None;
        Pointer.Position = Vector2.Zero;
        Pointer.ForgetPresses();
    }

    static void Apply(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Down when !Pointer.IsDown:
                Pointer.Position = entry.Point;
                Pointer.Phase = TouchPhase.Began;
                Pointer.Pressed();
                PointerRouter.Press();
                break;
            case Kind.Move:
                MoveTo(entry.Point);
                break;
            case Kind.Up when Pointer.IsDown:
                MoveTo(entry.Point);
                Pointer.Phase = TouchPhase.Ended;
                PointerRouter.Release(mayClick: true);
                break;
            case Kind.Cancel:
                Keyboard.ReleaseAll();
                Pointer.Phase = Pointer.IsDown ? TouchPhase.Cancelled : TouchPhase.None;
                PointerRouter.Release(mayClick: false);
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Notches;
                PointerRouter.TurnWheel(entry.Notches);
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                TextInput.Focused?.Edit(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                TextInput.Focused?.Insert(entry.Text);
                break;
            case Kind.SelectAll:
                TextInput.Focused?.SelectAll();
                break;
        }
    }

    static void MoveTo(Vector2 point)
    {
        var step = point - Pointer.Position;
        if (step == Vector2.Zero)
            return;

        Pointer.Position = point;
        Pointer.Delta += step;
        if (Pointer.IsDown)
            Pointer.Phase = TouchPhase.Moved;
        PointerRouter.Move(step);
    }
}
