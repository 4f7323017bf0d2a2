namespace Vexlor.Engine.UI;

/// <summary>An unseen rectangle that answers the pointer, for itself and for its children.</summary>
public class PointerArea : UiElement
{
    public PointerArea(params SceneObject[] children)
        : base("", children)
    {
        Name = GetType().Name;
        BlocksInput = true;
    }

    public event Action? Pressed;

    /// <summary>The press ended, wherever the pointer is.</summary>
    public event Action? Released;

    /// <summary>The press ended over the area and was no drag.</summary>
    public event Action? Clicked;

    public event Action? Entered;

    public event Action? Exited;

    /// <summary>The pointer moved by this many pixels while pressing.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Switched off, it looks the same but the pointer goes to the areas around it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>False leaves it in the way of taps, but deaf to them, and a button looks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Deaf to taps for a moment, but drawn as ever: what has just come up under a finger that was on its
    /// way to something else is not for that reason out of use.
    /// </summary>
    public bool IsDeaf { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>
    /// The control that took the latest press, while it lives; none when the press fell on none. What the press
    /// brought about, such as a notice, can tell from it whether the page it came from is still shown.
    /// </summary>
    public static PointerArea? LastPressed { get; internal set; }

    /// <summary>Whether the player can work it now, the groups above it considered.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (SceneObject? node = this; node is not null; node = node.Parent)
            {
                if (node is UiElement { ExistingGroup: { Enabled: true, Interactable: false } })
                    return false;
            }
            return Enabled && Interactable && !IsDeaf && ActiveInHierarchy;
        }
    }

    /// <summary>Runs what a click runs, even while the area is not interactable.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Whether it takes a drag that starts out this way; if not, a parent may.</summary>
    protected internal virtual bool WantsDrag(Vector2 direction) => Dragged is not null;

    protected internal virtual void OnPress()
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    protected internal virtual void OnRelease()
    {
        IsPressed = false;
        Released?.Invoke();
    }

    protected internal virtual void OnTap() => Click();

    protected internal virtual void OnDrag(Vector2 pixels) => Dragged?.Invoke(pixels);

    /// <summary>Returns whether it used the wheel; if not, a parent may.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnEnter() => Entered?.Invoke();

    protected internal virtual void OnExit() => Exited?.Invoke();
}
