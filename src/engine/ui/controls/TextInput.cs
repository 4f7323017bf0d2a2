using System.Text;

namespace Vexlor.Engine.UI;

/// <summary>One line that the player types. It takes the keyboard when tapped.</summary>
public class TextInput : PointerArea
{
    const float CaretWidth = 4;
    const float BlinkSeconds = 1;
    const char Bullet = '•';

    /// <summary>Of the font size: the selection stands a little above and below the letters.</summary>
    const float SelectionHeight = 1.2f;

    static readonly Color SelectionColor = new(0.3f, 0.6f, 1, 0.45f);

    readonly List<Rune> runes = [];
    readonly Image caret = new Image().Pin(Anchor.Center).Hidden();
    readonly Image selection = new Image { Color = SelectionColor }
        .Pin(Anchor.Center)
        .Hidden();
    int caretIndex;

    /// <summary>The whole text is selected, and what is typed next takes its place.</summary>
    bool isAllSelected;
    float editedAt;

    /// <param name="placeholder">Shown while the field is empty.</param>
    /// <param name="behind">The field's frame.</param>
    public TextInput(Label label, Label? placeholder = null, params SceneObject[] behind)
        : base(behind)
    {
        (Label, Placeholder) = (label, placeholder);
        (label.ReadsTags, label.Wraps) = (false, false);
        placeholder?.Grow().SetParent(this);
        this.With(label.Grow().Containing(selection, caret));
        Add(new ElementHooks(disabled: Blur, frame: ShowCaret));
        Show();
    }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Something typed did not fit under <see cref="CharacterLimit"/>, and was left out.</summary>
    public event Action? LimitReached;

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
        MoveCaret(runes.Count);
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

    /// <summary>Selects the whole text, so that what is typed next replaces it.</summary>
    public void SelectAll()
    {
        MoveCaret(runes.Count);
        isAllSelected = runes.Count > 0;
    }

    internal void Insert(string text)
    {
        var (start, count) = isAllSelected ? (0, runes.Count) : (caretIndex, 0);
        int room = Math.Max(0, CharacterLimit - runes.Count + count);
        Rune[] given = [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune))];
        Rune[] typed = given.Length > room ? given[..room] : given;
        if (typed.Length > 0)
            Replace(start, count, typed);
        if (typed.Length < given.Length)
            LimitReached?.Invoke();
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when isAllSelected:
                Replace(0, runes.Count, []);
                break;
            // The arrows let go of the selection at the end that they point at.
            case Key.Left or Key.Right when isAllSelected:
                MoveCaret(key is Key.Left ? 0 : runes.Count);
                break;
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

    /// <summary>The first tap selects what the field holds, so that a name given by default is typed over.</summary>
    protected internal override void OnPress()
    {
        bool isFirstTap = Focused != this;
        Focus();
        if (isFirstTap)
            SelectAll();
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
        (caretIndex, editedAt, isAllSelected) = (
            Math.Clamp(index, 0, runes.Count),
            Time.RealSeconds,
            false
        );

    void Show()
    {
        Label.Text = IsMasked ? new string(Bullet, runes.Count) : Text;
        Placeholder?.SetActive(runes.Count == 0);
    }

    void ShowCaret()
    {
        caret.SetActive(Focused == this);
        selection.SetActive(Focused == this && isAllSelected);
        if (Focused != this)
            return;

        if (isAllSelected)
        {
            float start = Label.CaretX(0);
            float end = Label.CaretX(runes.Count);
            selection.Size = new(end - start, Label.FontSize * SelectionHeight);
            selection.AnchoredPosition = new((start + end) / 2 - Label.Rect.Center.X, 0);
        }

        caret.Enabled = (Time.RealSeconds - editedAt) % BlinkSeconds < BlinkSeconds / 2;
        caret.Color = Label.Color;
        caret.Size = new(CaretWidth, Label.FontSize);
        // While the field is empty its caret stands where the placeholder's words begin, not among them.
        float caretX = Placeholder is { ActiveSelf: true } words
            ? words.CaretX(0)
            : Label.CaretX(caretIndex);
        caret.AnchoredPosition = new(caretX - Label.Rect.Center.X, 0);
    }
}
