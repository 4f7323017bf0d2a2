namespace Vexlor.Game.Foundation;

/// <summary>
/// A toast that rises, fades and hides itself, afresh each time that it is shown. It keeps clear of the
/// windows on show and of the control whose press brought it, moving aside when one opens under it.
/// </summary>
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

    /// <summary>A press this recent, when a toast comes, is what brought it.</summary>
    const float PressSeconds = 0.5f;

    /// <summary>How finely it looks for room, and how fast it glides there, in canvas units.</summary>
    const float SearchStep = 20;
    const float GlideSpeed = 3000;

    /// <summary>The room kept from the screen's bars.</summary>
    const float BarsMargin = 20;

    readonly List<Rect> keepClear = [];
    Label text = null!;
    Tween? _seq;
    float rise;
    float shift;
    bool isPlaced;
    Rect pressedArea;

    public static readonly Template<CustomNotifyText> Template = new(toast =>
        Kit.Toast(toast.text = Kit.Label(TextStyle.Value)).Named("Toast").Hidden()
    );

    public void Show(string message)
    {
        SetActive(false);
        text.Text = message;
        pressedArea =
            Time.RealSeconds - Pointer.LastPressAt < PressSeconds
                ? Pointer.LastPressedArea
                : default;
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
        (rise, isPlaced) = (0, false);
        Place();
        _seq = new Sequence(toast)
            .Append(Tween.Value(0, 1, RiseSeconds, share => rise = share).WithEase(Ease.OutQuad))
            .Join(toast.Group.TweenAlpha(1, FadeSeconds))
            .AppendInterval(ReadingSeconds(text.PlainText))
            .Append(toast.Group.TweenAlpha(0, FadeSeconds))
            .Unscaled()
            .OnComplete(() => SetActive(false));
    }

    protected override void OnLateFrame() => Place();

    /// <summary>Finds room for the whole of its rise, and glides there if what it keeps clear of has moved.</summary>
    void Place()
    {
        var toast = this.Element;
        if (toast.Parent is not UiElement screen || toast.Size.Y <= 0)
            return;

        var room = screen.ScreenRect;
        float pixels = room.Height / screen.Size.Y;
        var size = toast.Size * pixels;
        float bottom = room.Center.Y + StartHeight * pixels - size.Y / 2;
        var path = new Rect(
            new(room.Center.X - size.X / 2, bottom),
            new(size.X, size.Y + (EndHeight - StartHeight) * pixels)
        );

        keepClear.Clear();
        ShownWindow.Gather(keepClear);
        if (!pressedArea.IsEmpty)
            keepClear.Add(pressedArea);
        float wanted =
            ClearSpot.Shift(
                path,
                keepClear,
                room.Y + (Theme.BottomBarHeight + BarsMargin) * pixels,
                room.Max.Y - (Theme.TopBarHeight + BarsMargin) * pixels,
                SearchStep * pixels
            ) / pixels;
        shift = isPlaced ? MoveTowards(shift, wanted, GlideSpeed * Time.RealDelta) : wanted;
        isPlaced = true;
        toast.AnchoredPosition = new(0, float.Lerp(StartHeight, EndHeight, rise) + shift);
    }

    static float MoveTowards(float from, float to, float most) =>
        from + Math.Clamp(to - from, -most, most);
}
