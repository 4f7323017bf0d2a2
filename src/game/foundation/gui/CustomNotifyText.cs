namespace Vexlor.Game.Foundation;

/// <summary>A toast that rises, fades and hides itself, afresh each time that it is shown.</summary>
public sealed class CustomNotifyText : Component
{
    // Over the world the player stands in the middle of the picture: the toast rises below their feet,
    // and stays over the stick and clear of the buttons at the sides.
    const float StartHeight = -330;
    const float EndHeight = -210;
    const float RiseSeconds = 1;
    const float FadeSeconds = 0.4f;

    /// <summary>
    /// Risen, a toast stays at full strength for as long as its words take to read, so that a notice of two
    /// lines is not gone, or fading over the grass, before its end is reached.
    /// </summary>
    const float ReadingSecondsPerLetter = 0.06f;

    /// <summary>Even three words are not gone before they are taken in.</summary>
    const float LeastReadingSeconds = 1;

    Label text = null!;
    Tween? _seq;

    public static readonly Template<CustomNotifyText> Template = new(toast =>
        Kit.Toast(toast.text = Kit.Label(TextStyle.Value)).Named("Toast").Hidden()
    );

    public void Show(string message)
    {
        SetActive(false);
        text.Text = message;
        SetActive(true);
    }

    /// <summary>What is read while the toast rises is not counted again.</summary>
    static float ReadingSeconds(string words) =>
        MathF.Max(LeastReadingSeconds, words.Length * ReadingSecondsPerLetter - RiseSeconds);

    protected override void OnEnable()
    {
        var toast = this.Element;
        _seq?.Kill();
        toast.Group.Alpha = 0;
        toast.AnchoredPosition = new(0, StartHeight);
        _seq = new Sequence(toast)
            .Append(toast.TweenAnchoredY(EndHeight, RiseSeconds))
            .Join(toast.Group.TweenAlpha(1, FadeSeconds))
            .AppendInterval(ReadingSeconds(text.PlainText))
            .Append(toast.Group.TweenAlpha(0, FadeSeconds))
            .Unscaled()
            .OnComplete(() => SetActive(false));
    }
}
