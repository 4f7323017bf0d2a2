using System.Text;

namespace Vexlor.Engine.UI;

/// <summary>One line that the player types. It takes the keyboard when tapped.</summary>
public class TextInput : PointerArea
{
    const float CaretWidth = 4;
    const float BlinkSeconds = 1;
    const char Bullet = '•';

    readonly List<Rune> runes = [];
    readonly Image caret = new Image().Pin(Anchor.Center).Hidden();
    int caretIndex;
    float editedAt;

    /// <param name="placeholder">Shown while the field is empty.</param>
    /// <param name="behind">The field's frame.</param>
    public TextInput(Label label, Label? placeholder = null, params SceneObject[] behind)
        : base(behind)
    {
        (Label, Placeholder) = (label, placeholder);
        (label.ReadsTags, label.Wraps) = (false, false);
        placeholder?.Grow().SetParent(this);
        this.With(label.Grow().Containing(caret));
        Add(new ElementHooks(disabled: Blur, frame: ShowCaret));
        Show();
    }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    public static TextInput? Focused { get; private set; }

    public Label Label { get; }

    public Label? Placeholder { get; }

    public int CharacterLimit { get; set; } = 256;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => string.Concat(runes);
        set
        {
            if (Text == (value ?? ""))
                return;

            SetWithoutNotify(value ?? "");
            Changed?.Invoke(Text);
        }
    }

    public void SetWithoutNotify(string text)
    {
        runes.Clear();
        runes.AddRange(text.EnumerateRunes());
        caretIndex = runes.Count;
        Show();
    }

    public void Focus()
    {
        if (Focused != this)
            Focused?.Blur();
        Focused = this;
        MoveCaret(runes.Count);
    }

    public void Blur()
    {
        if (Focused != this)
            return;

        Focused = null;
        EditEnded?.Invoke(Text);
    }

    internal void Insert(string text)
    {
        int room = Math.Max(0, CharacterLimit - runes.Count);
        Replace(
            caretIndex,
            0,
            [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room)]
        );
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                Replace(caretIndex - 1, 1, []);
                break;
            case Key.Delete when caretIndex < runes.Count:
                Replace(caretIndex, 1, []);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caretIndex + (key is Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key is Key.Home ? 0 : runes.Count);
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    protected internal override void OnPress()
    {
        Focus();
        base.OnPress();
    }

    void Replace(int start, int count, Rune[] replacement)
    {
        if (count == 0 && replacement.Length == 0)
            return;

        runes.RemoveRange(start, count);
        runes.InsertRange(start, replacement);
        MoveCaret(start + replacement.Length);
        Show();
        Changed?.Invoke(Text);
    }

    void MoveCaret(int index) =>
        (caretIndex, editedAt) = (Math.Clamp(index, 0, runes.Count), Time.RealSeconds);

    void Show()
    {
        Label.Text = IsMasked ? new string(Bullet, runes.Count) : Text;
        Placeholder?.SetActive(runes.Count == 0);
    }

    void ShowCaret()
    {
        caret.SetActive(Focused == this);
        if (Focused != this)
            return;

        caret.Enabled = (Time.RealSeconds - editedAt) % BlinkSeconds < BlinkSeconds / 2;
        caret.Color = Label.Color;
        caret.Size = new(CaretWidth, Label.FontSize);
        caret.AnchoredPosition = new(Label.CaretX(caretIndex) - Label.Rect.Center.X, 0);
    }
}
